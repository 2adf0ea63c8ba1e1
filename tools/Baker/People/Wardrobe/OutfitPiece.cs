using System.Text.Json.Nodes;
using Baker.Gltf;
using Baker.People.Anatomy;

namespace Baker.People.Wardrobe;

/// <summary>An entry of the catalogue, with the pieces of the body that it hides completely.</summary>
internal sealed record OutfitPiece(string Name, OutfitSlot Slot, Func<MeshData> Build, params BodyPiece[] Covers)
{
    public ModelNode ToNode() => new(Name)
    {
        Mesh = Build(),
        IsSkinned = true,
        Extras = new JsonObject
        {
            ["slot"] = Slot.ToString(),
            ["covers"] = new JsonArray([.. Covers.Select(piece => (JsonNode)piece.ToString())]),
        },
    };
}
