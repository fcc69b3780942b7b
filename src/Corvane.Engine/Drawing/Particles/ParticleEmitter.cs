namespace Corvane.Engine;

/// <summary>
/// Plays its layers from the moment it is enabled, later layers over earlier ones. No particle is stored: each is a
/// function of the time and a seed, so an effect that nobody draws costs nothing.
/// </summary>
public sealed class ParticleEmitter(params ParticleLayer[] layers) : Renderer
{
    private readonly float _reach = layers.Select(layer => layer.Reach).DefaultIfEmpty().Max();
    private PathHistory? _path;
    private int _seed;

    /// <summary>How long the effect should be kept; unless set, until its bursts are over.</summary>
    public float Duration { get; init; } = layers.Select(layer => layer.End).DefaultIfEmpty().Max();

    /// <summary>When false, steady layers stop early enough for their last particle to end with the duration.</summary>
    public bool Loops { get; init; } = true;

    /// <summary>Starts again from the beginning.</summary>
    public void Play()
    {
        Restart();
        _seed = Rng.Looks.Range(0, int.MaxValue);
        _path?.Reset(record: IsLive);
    }

    protected override void OnCreate()
    {
        if (layers.Any(layer => layer.IsLeftBehind))
            _path = new PathHistory(Transform, layers.Max(layer => layer.Life.Max));
    }

    protected override void OnEnable() => Play();

    protected override void OnDisable() => _path?.Reset(record: false);

    internal override void Draw(DrawList list)
    {
        Matrix4x4 space = Transform.LocalToWorld;
        float scale = Transform.Scale.X;
        float age = Age;
        float wake = _path is null ? 0 : Vector3.Distance(space.Translation, _path.SecondsAgo(age));
        if (!list.View.Sees(space.Translation, _reach * scale + wake))
            return;

        for (int order = 0; order < layers.Length; order++)
        {
            ParticleLayer layer = layers[order];
            (int first, int end) = Born(layer, age);
            for (int i = first; i < end; i++)
            {
                float sinceDue = layer.Rate > 0 ? age - i / layer.Rate : age;
                var particle = new Particle(layer, seed: _seed + order * 7919, number: i, sinceDue);
                if (!particle.IsAlive)
                    continue;
                Matrix4x4 birthSpace = space;
                if (layer.IsLeftBehind)
                    birthSpace.Translation = _path!.SecondsAgo(particle.Age);
                list.Add(layer.Mesh, layer.Material, order, particle.Show(birthSpace, scale, list.View));
            }
        }
    }

    /// <summary>The numbers of the particles that may be alive.</summary>
    private (int First, int End) Born(ParticleLayer layer, float age)
    {
        if (layer.Rate <= 0)
            return (0, age < layer.End ? layer.Count : 0);
        float lastBirth = Loops ? age : MathF.Min(age, Duration - layer.End);
        return (Math.Max(0, (int)((age - layer.End) * layer.Rate)), (int)(lastBirth * layer.Rate) + 1);
    }
}
