/*
 * Rebuilds, on each Gather, the sorted list of mesh pieces in view and the list of running decals.
 * It picks the camera first, then collects the portals, then walks the components; Add poses
 * skinned meshes, chooses a stage and drops pieces that are out of view or walled off. With no
 * running camera the lists stay empty and View is null. The spans, poses and Scan describe the
 * last Gather only, so they must not be kept across frames.
 */
using System.Runtime.InteropServices;
using Desktop.Rendering.Meshes;
using Engine.Rendering;
using Engine.SceneGraph;

namespace Desktop.Rendering;

/// <summary>
/// What the running camera sees of the world, in drawing order. Its lists are reused from frame to frame.
/// </summary>
internal sealed class DrawList(MeshCache meshes)
{
    private const string HiddenShader = "Hidden";
    private const string ClothesShader = "Clothes";

    private static readonly ShaderProperty IsScanning = ShaderProperty.Named("_IsScanning");

    private readonly List<DrawItem> _items = [];
    private readonly List<PlacedDecal> _decals = [];
    private readonly Dictionary<Skeleton, SkinPose> _poses = [];
    /// <summary>
    /// Grows to the largest number of skeletons posed in one frame. Entries are handed out in order
    /// and overwritten by the next frame's poses.
    /// </summary>
    private readonly List<SkinPose> _posePool = [];
    private readonly List<(Bounds Opening, Bounds Space)> _portals = [];

    /// <summary>Null while no camera runs.</summary>
    public View? View { get; private set; }

    /// <summary>A material whose scan circle is switched on, if there is one.</summary>
    public Material? Scan { get; private set; }

    /// <summary>
    /// Looks straight into the list's storage, so it must not be held while items are added.
    /// </summary>
    public ReadOnlySpan<DrawItem> Items => CollectionsMarshal.AsSpan(_items);

    public ReadOnlySpan<PlacedDecal> Decals => CollectionsMarshal.AsSpan(_decals);

    public void Gather(World world, Vector2 screenSize)
    {
        _items.Clear();
        _decals.Clear();
        _poses.Clear();
        Scan = null;
        View = FindCamera(world) is { } camera ? new View(camera, screenSize) : null;
        if (View is not { } view)
        {
            return;
        }

        // Must come before the loop, since Add tests against the portals and a portal may come
        // after a mesh among the components.
        FindPortals(world);

        foreach (var component in world.Components)
        {
            if (component is MeshRenderer { IsRunning: true } renderer)
            {
                Add(renderer, view);
            }
            else if (component is DecalProjector { IsRunning: true, Material.BaseMap: { } picture } projector)
            {
                // Decals are not tested against the view here; DecalUniforms matches them to each
                // mesh. One without a base map is skipped.
                _decals.Add(new PlacedDecal(projector, picture, projector.BoxMatrix));
            }
        }

        // Compares stage, then depth, then number. List.Sort is not stable, so the unique number
        // settles equal depths.
        _items.Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    private static PerspectiveCamera? FindCamera(World world)
    {
        PerspectiveCamera? newest = null;
        foreach (var component in world.Components)
        {
            // The last running camera in component order wins.
            newest = component is PerspectiveCamera { IsRunning: true } camera ? camera : newest;
        }

        return newest;
    }

    private void FindPortals(World world)
    {
        _portals.Clear();
        foreach (var component in world.Components)
        {
            if (component is Portal { IsRunning: true } portal)
            {
                // Both boxes are given in the node's space. A turned portal gets the larger
                // upright boxes that enclose them.
                var matrix = portal.Node.WorldMatrix;
                _portals.Add((new Bounds(portal.OpeningMin, portal.OpeningMax).Transformed(matrix),
                    new Bounds(portal.SpaceMin, portal.SpaceMax).Transformed(matrix)));
            }
        }
    }

    /// <summary>Whether the walls round a space behind an opening hide this box wholly.</summary>
    private bool IsWalledOff(Bounds bounds, in View view)
    {
        foreach (var (opening, space) in _portals)
        {
            // A box that sticks out of the space at all is kept, as is one that may show through
            // the opening.
            if (space.Contains(bounds) && !view.MayOverlapOnScreen(bounds, opening))
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The first matching arm wins, so the order is part of the rule. A blended material is
    /// Transparent even when scanned, and a skinned mesh with the lit shader counts as a person,
    /// not as one of the Things.
    /// </summary>
    private static DrawStage StageOf(MeshRenderer renderer, bool isScanned, bool isFar) => renderer switch
    {
        { Material.Blend: not BlendMode.Opaque } => DrawStage.Transparent,
        { Material.Shader: HiddenShader } => DrawStage.Covered,
        { Material.Shader: ClothesShader } when isScanned => DrawStage.ScannedClothes,
        _ when isScanned => DrawStage.Scanned,
        SkinnedMeshRenderer => isFar ? DrawStage.FarPeople : DrawStage.NearPeople,
        { Material.Shader: Material.LitShader } => DrawStage.Things,
        _ => DrawStage.Room,
    };

    private void Add(MeshRenderer renderer, in View view)
    {
        var material = renderer.Material;
        var isScanned = material.Get(IsScanning).X != 0;
        // Set before any culling, so a scanned material counts even if none of its pieces is in
        // view. The first one found is kept.
        Scan ??= isScanned ? material : null;
        if (material.Shader == HiddenShader && !isScanned)
        {
            return;
        }

        var skin = renderer is SkinnedMeshRenderer skinned ? PoseOf(skinned.Skeleton) : null;
        // The pose's matrices place a skinned mesh, so its own matrix must not move it a second
        // time.
        var worldMatrix = skin is null ? renderer.Node.WorldMatrix : Matrix4x4.Identity;
        // Rigid meshes always use grain 0. For people the grain both selects the pieces and, above
        // 0, puts them in the FarPeople stage.
        var grain = skin is null ? 0 : view.GrainAt(skin.RootPosition);
        var stage = StageOf(renderer, isScanned, isFar: grain > 0);
        foreach (var piece in meshes.PiecesOf(renderer.Mesh, grain))
        {
            var bounds = skin is null ? piece.BoundsAt(worldMatrix) : piece.BoundsIn(skin.Matrices);
            if (view.MaySee(bounds) && !IsWalledOff(bounds, view))
            {
                // Measuring to the root gives all pieces of one person the same depth, so within a
                // stage they keep the order they were added in.
                var distance = Vector3.Distance(view.Position, skin?.RootPosition ?? bounds.Center);
                // Opaque pieces go nearest first. Transparent ones are negated to go farthest
                // first, as blending needs: 5 m becomes -5 and sorts before 2 m at -2.
                var order = (stage, stage == DrawStage.Transparent ? -distance : distance, _items.Count);
                _items.Add(new DrawItem(piece, material, renderer.Layers, skin, worldMatrix, bounds, order));
            }
        }
    }

    private SkinPose PoseOf(Skeleton skeleton)
    {
        if (!_poses.TryGetValue(skeleton, out var pose))
        {
            // The count of poses used this frame is also the index of the next free one. With two
            // used and two pooled, a third skeleton adds an entry at index 2.
            if (_poses.Count == _posePool.Count)
            {
                _posePool.Add(new SkinPose());
            }

            pose = _posePool[_poses.Count];
            // Captured once per skeleton and frame, so the meshes that share a skeleton share one
            // pose.
            pose.Capture(skeleton);
            _poses.Add(skeleton, pose);
        }

        return pose;
    }
}
