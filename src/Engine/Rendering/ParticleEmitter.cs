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
            (_particles[i].Age, _particles[i].Heading) = (-(float)i / count, RandomHeading());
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
                (particle.Age, particle.Heading) = (particle.Age % 1, RandomHeading());
            }

            Show(particle);
        }
    }

    protected override void OnDestroy() => Array.ForEach(_particles, particle => particle.Renderer.Material.Dispose());

    private Vector3 RandomHeading() => new(Dice.Between(-Spread, Spread), Dice.Between(-Spread, Spread), 1);

    private void Show(Particle particle)
    {
        var age = Math.Max(particle.Age, 0);
        var way = age * (2 - age);
        var node = particle.Renderer.Node;
        node.LocalPosition = particle.Heading * (Reach * way);
        node.LocalRotation = Quaternion.Conjugate(Node.LocalRotation);
        node.LocalScale = new Vector3(float.Lerp(StartSize, EndSize, way));
        particle.Renderer.IsEnabled = age > 0;
        particle.Renderer.Material.Set(ShaderProperty.BaseColor, color.WithAlpha(color.A * (1 - age)));
    }

    private struct Particle
    {
        public MeshRenderer Renderer;
        public Vector3 Heading;

        /// <summary>From 0 to 1; negative before the particle first sets out.</summary>
        public float Age;
    }
}
