/*
 * Builds the guard's suit below the hood as one joined mesh. The top in _top is the shared base:
 * bodice, sleeves, harness, belt, sign and bottle are cut from it or laid onto it, so they follow
 * a change in its ease. Trousers, boots and gloves have patterns of their own over the same dummy.
 * The height constants tie neighbouring pieces together so that their edges overlap.
 */
using Baker.Gltf;
using Baker.People.Tailoring;
using Baker.People.Wardrobe;
using static Baker.Gltf.MeshData;
using static Baker.People.Guard.Uniform;
using static Baker.People.Sculpting.Shapes;
using static Baker.People.Tailoring.Needlework;

namespace Baker.People.Guard;

/// <summary>The guard from the neck down: a baggy coverall with gloves, boots, harness and air bottle.</summary>
internal sealed class HazmatSuit(Dummy dummy)
{
    /// <summary>
    /// The top runs on 0.02 below this line, to 0.98, so that its lower edge lies under the belt.
    /// </summary>
    private const float BeltHeight = 1;
    private const float BootHeight = 0.27f;
    private const float Coarse = 0.05f;

    private readonly Top _top = new(dummy)
    {
        Length = BeltHeight - 0.02f,
        ChestEase = 0.022f,
        WaistEase = 0.032f,
        HemEase = 0.014f,
        SleeveEase = 0.022f,
        SleeveLength = 1.88f,
        FoldDepth = 0.007f,
    };

    public MeshData Build() =>
        Join(Coverall(), Boots(), Gauntlets(), Harness(), Belt(), Trefoil(new(0.052f, 1.3f)), Bottle());

    private MeshData Coverall()
    {
        // The legs end at 0.23, which is 0.04 below the boots' upper edge, so no gap opens between
        // them.
        var legs = new Trousers(dummy)
        {
            Length = BootHeight - 0.04f,
            Width = 0.088f,
            IsGathered = true,
            FoldDepth = 0.007f,
        };
        // The extra field is negative from height 0.386 to 0.414 and marks a steel band there. The
        // sleeves get theirs in the same way, by distance down the arm.
        var trousers = legs.Cloth.Sew(800, Yellow, (p => Math.Abs(p.Y - 0.4f) - 0.014f, Steel));
        var sleeves = _top.Sleeves.Sew(660, Yellow, (p => Math.Abs(dummy.DownArm(p) - 0.5f) - 0.055f, Steel));
        var flap = Profile.Strap(0.02f, 0.005f) with { Spacing = Coarse };
        return Join(
            _top.Bodice.Sew(560, Yellow).Mesh,
            sleeves.Mesh,
            trousers.Mesh,
            _top.Bodice.Line(View.Front, flap, Yellow.Dyed(0.7f), new(0, _top.Throat), new(0, BeltHeight)),
            Pair(sleeves.Hem(_top.Cuff, Profile.Strap(0.06f, 0.007f), Rubber)));
    }

    private MeshData Boots()
    {
        var last = new Last(dummy) { Height = BootHeight, ToeHeight = 0.046f, SoleHeight = 0.03f };
        var slim = last.Upper;
        // Subtracting from the field moves the surface outwards. Nothing is taken off up to height
        // 0.04, so the foot still fits its sole; from 0.14 the full 0.018 makes room for the
        // trouser leg.
        var boots = (slim with { Form = p => slim.Form(p) - 0.018f * Ramp(p.Y, 0.04f, 0.14f) }).Sew(340, Rubber);
        return Join(boots.Mesh, Pair(last.Sole(Webbing), boots.Hem(last.Opening, Profile.Hem(0.02f), Webbing)));
    }

    private MeshData Gauntlets()
    {
        var thin = new Gloves(dummy).Cloth;
        // Grows the glove by 0.003 all round, which turns a thin glove into a thick rubber one.
        return (thin with { Form = p => thin.Form(p) - 0.003f }).Sew(520, Rubber).Mesh;
    }

    private MeshData Harness()
    {
        var (bodice, strap) = (_top.Bodice, Profile.Strap(0.036f, 0.008f) with { Spacing = Coarse });
        // Front and back straps start from this same point so that they meet on the shoulder. The
        // back one ends at X 0.05, behind the bottle, whose radius there is 0.07.
        var shoulder = new Vector2(0.115f, dummy.Size.Neck.Y - 0.03f);
        return bodice.Paired(
            bodice.Line(View.Front, strap, Webbing, shoulder, new(0.115f, 1.3f), new(0.11f, BeltHeight)),
            bodice.Line(View.Back, strap, Webbing, shoulder, new(0.05f, 1.25f)),
            bodice.Patch(View.Front, Outline.Shield(new(0.116f, 1.32f), 0.042f, 0.022f), Steel, 0.012f));
    }

    private MeshData Belt()
    {
        // Without folds the belt and its fittings lie on a smooth surface and do not ripple with
        // the cloth.
        var waist = _top.Bodice with { Folds = _ => 0 };
        var pouch = new Vector2(0.1f, BeltHeight - 0.02f);
        // The lid stands out 0.036 against the pouch's 0.032, so it lies in front where the two
        // overlap.
        var lid = Outline.Shield(pouch + new Vector2(0, 0.028f), 0.06f, 0.028f, point: 0.01f);
        // The flask is left out of the pair below and so hangs on the +X side alone.
        var flask = new Vector3(0.19f, BeltHeight + 0.02f, -0.04f);
        return Join(
            waist.Girdle(BeltHeight, Profile.Strap(0.05f, 0.008f), Rubber),
            waist.Patch(View.Front, Outline.Shield(new(0, BeltHeight), 0.05f, 0.042f), Steel, 0.013f),
            Pair(
                waist.Patch(View.Front, Outline.Shield(pouch, 0.06f, 0.085f), Webbing, 0.032f),
                waist.Patch(View.Front, lid, Rubber, 0.036f)),
            waist.Canister(
                flask, flask + new Vector3(0.012f, -0.15f, 0),
                (0, 0, Steel), (0.12f, 0.018f, Steel), (0.16f, 0.028f, Warning),
                (0.96f, 0.028f, Warning), (1, 0, Warning)));
    }

    /// <summary>The three blades of the radiation sign.</summary>
    private MeshData Trefoil(Vector2 centre)
    {
        const float Radius = 0.03f;
        var blades = Enumerable.Range(0, 3).Select(blade => (Vector2[])
        [
            Spoke(blade, 0.25f, 0.2f), Spoke(blade, 0, 1), Spoke(blade, 0.25f, 1), Spoke(blade, 0.5f, 1),
        ]);
        return Join(blades.Select(blade => _top.Bodice.Patch(View.Front, blade, Rubber, 0.004f)));

        Vector2 Spoke(int blade, float across, float reach)
        {
            // A blade fills half of its third of a turn: blade 0 runs from 0 to 60 degrees, blade
            // 1 from 120 to 180. Its inner point sits on the middle angle at a fifth of the
            // radius, which keeps the three blades apart at the centre.
            var angle = (blade + across) / 3 * MathF.Tau;
            return centre + new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * Radius * reach;
        }
    }

    private MeshData Bottle()
    {
        // Canister takes its skin weights from the first point, here at height 1.04, so the whole
        // bottle moves stiffly with that spot of the bodice. Close shares such as 0.64 and 0.65
        // give a sharp change of fabric.
        var middle = dummy.Size.Chest with { Z = -0.195f };
        return _top.Bodice.Canister(
            middle with { Y = 1.04f }, middle with { Y = 1.52f },
            (0, 0, Steel), (0.03f, 0.05f, Steel), (0.1f, 0.07f, Steel), (0.64f, 0.07f, Steel),
            (0.65f, 0.071f, Warning), (0.78f, 0.068f, Warning), (0.87f, 0.022f, Warning),
            (0.88f, 0.02f, Rubber), (1, 0.022f, Rubber), (1, 0, Rubber));
    }
}
