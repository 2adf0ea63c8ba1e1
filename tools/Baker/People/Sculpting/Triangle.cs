namespace Baker.People.Sculpting;

/// <summary>Three points of a surface, and the region of it that they lie in.</summary>
internal readonly record struct Triangle(int A, int B, int C, int Region = 0)
{
    /// <summary>The same triangle, starting from its second corner.</summary>
    public Triangle Turned => new(B, C, A, Region);

    public bool Has(int point) => A == point || B == point || C == point;

    public Triangle StartingAt(int point) => A == point ? this : B == point ? Turned : Turned.Turned;
}
