using Baker.People.Rig;

namespace Baker.People.Animation;

/// <summary>The left or the right of a person, so that a movement is written once, for the right.</summary>
internal readonly record struct Side(float Sign)
{
    public static Side Left { get; } = new(-1);

    public static Side Right { get; } = new(1);

    public static IReadOnlyList<Side> Both { get; } = [Left, Right];

    public Joint Of(Joint right) => this == Right ? right : Skeleton.Opposite(right);
}
