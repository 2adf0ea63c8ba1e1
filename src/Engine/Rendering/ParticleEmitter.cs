using Engine.SceneGraph;

namespace Engine.Rendering;

/// <summary>
/// A steady stream of a few soft squares along the node's forward axis, for mist and motes. They keep the node's
/// parent's orientation, so the stream suits things held in front of the camera.
/// </summary>
public sealed class ParticleEmitter(Material material, Color color, int count) : Component
{
    private readonly Particle[] _particles = new Particle[count];

    public float Lifetime { get; init; } = 1;

    /// <summary>How far a particle gets in its life.</summary>
    public float Reach { get; init; } = 1;

    /// <summary>How far it may stray sideways, as a part of its reach.</summary>
    public float Spread { get; init; } = 0.2f;

    public float StartSize { get; init; } = 0.02f;

    public float EndSize { get; init; } = 0.2f;

    /// <summary>How much one particle's size may differ from the next, as a part of it; a cloud of equal discs looks stamped.</summary>
    public float SizeVariety { get; init; }

    /// <summary>The part of its life over which a particle comes up from nothing, so that it doesn't pop out of the nozzle.</summary>
    public float FadeIn { get; init; }

    /// <summary>How far a particle drifts in its life, in the parent's space, after the push of the stream has died away.</summary>
    public Vector3 Drift { get; init; }

    protected override void OnCreate()
    {
        for (var i = 0; i < count; i++)
        {
            _particles[i].Renderer = new Node("Particle").Add(new MeshRenderer(Mesh.Quad, material.Copy()));
            _particles[i].Renderer.Node.SetParent(Node);
        }
    }

    // The particles set out one after another, so that the stream builds up.
    protected override void OnEnable()
    {
        for (var i = 0; i < count; i++)
        {
            _particles[i].Age = -(float)i / count;
            SetOut(ref _particles[i]);
            Show(_particles[i]);
        }
    }

    protected override void OnUpdate()
    {
        foreach (ref var particle in _particles.AsSpan())
        {
            particle.Age += Time.Delta / Lifetime;
            if (particle.Age >= 1)
            {
                particle.Age %= 1;
                SetOut(ref particle);
            }

            Show(particle);
        }
    }

    protected override void OnDestroy() => Array.ForEach(_particles, particle => particle.Renderer.Material.Dispose());

    private void SetOut(ref Particle particle)
    {
        particle.Heading = new(Dice.Between(-Spread, Spread), Dice.Between(-Spread, Spread), 1);
        particle.Size = 1 + Dice.Between(-SizeVariety, SizeVariety);
    }

    private float Opacity(float age) => Math.Min(FadeIn > 0 ? age / FadeIn : 1, 1) * (1 - age);

    private void Show(Particle particle)
    {
        var age = Math.Max(particle.Age, 0);
        var way = age * (2 - age);
        var node = particle.Renderer.Node;
        node.LocalPosition = (particle.Heading * (Reach * way)) + (Drift * age);
        node.LocalRotation = Quaternion.Conjugate(Node.LocalRotation);
        node.LocalScale = new Vector3(float.Lerp(StartSize, EndSize, way) * particle.Size);
        particle.Renderer.IsEnabled = age > 0;
        particle.Renderer.Material.Set(ShaderProperty.BaseColor, color.WithAlpha(color.A * Opacity(age)));
    }

    private struct Particle
    {
        public MeshRenderer Renderer;
        public Vector3 Heading;

        /// <summary>Its share of the emitter's size, near 1.</summary>
        public float Size;

        /// <summary>From 0 to 1; negative before the particle first sets out.</summary>
        public float Age;
    }
}
