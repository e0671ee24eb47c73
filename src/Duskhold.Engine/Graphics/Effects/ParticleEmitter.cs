namespace Duskhold.Engine.Graphics;

/// <summary>Sends out particles from its node: a burst, a stream, or both. Deactivating it removes them at once.</summary>
public sealed partial class ParticleEmitter : Component
{
    public static readonly Roster<ParticleEmitter> All = new();

    private double startsAt;
    private double stopsAt = double.NegativeInfinity;
    private bool burstDue;

    public bool PlayOnEnable { get; set; } = true;
    public float Delay { get; set; }

    /// <summary>Particles sent out at the start.</summary>
    public int Burst { get; set; }

    /// <summary>Particles a second, for <see cref="Duration"/>.</summary>
    public float Rate { get; set; }

    /// <summary>Particles for each metre the node travels, for <see cref="Duration"/>.</summary>
    public float RatePerMetre { get; set; }

    /// <summary>How long the stream runs; by default until it is stopped.</summary>
    public float Duration { get; set; } = float.PositiveInfinity;

    public EmitterShape Shape { get; set; } = EmitterShape.Sphere();

    /// <summary>Particles move with the node instead of staying where they were left.</summary>
    public bool Local { get; set; }

    public Between Lifetime { get; set; } = 1;
    public Between Speed { get; set; }

    /// <summary>Metres a second squared, downwards; negative rises.</summary>
    public float Gravity { get; set; }
    public float Drag { get; set; }

    /// <summary>When set, particles land on the ground and keep this share of their speed.</summary>
    public float? Bounce { get; set; }

    /// <summary>The most a particle turns either way, in degrees a second. Any spin also gives it a random first angle.</summary>
    public float Spin { get; set; }

    /// <summary>Width in metres at birth.</summary>
    public Between Size { get; set; } = 0.5f;

    /// <summary>Size at death as a multiple of size at birth; most of the change comes early.</summary>
    public float Growth { get; set; } = 1;

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour at death; null keeps the first.</summary>
    public Color? EndColor { get; set; }

    /// <summary>The share of its life in which a particle appears.</summary>
    public float FadeIn { get; set; }

    /// <summary>The share of its life in which a particle vanishes.</summary>
    public float FadeOut { get; set; } = 0.5f;

    public EffectLook Look { get; set; }
    public ParticleFacing Facing { get; set; }

    /// <summary>For <see cref="ParticleFacing.Motion"/>: the seconds of travel added to a particle's length.</summary>
    public float Stretch { get; set; } = 0.04f;

    /// <summary>Adds light, like fire. Otherwise particles cover what is behind them and darken at night, like smoke.</summary>
    public bool Additive { get; set; }

    /// <summary>True until the last particle can have died. It goes by the clock, so it holds without a window too.</summary>
    public bool IsPlaying => Time.Now < stopsAt + Lifetime.Max;

    /// <summary>Starts this emitter afresh, with all others on and below its node. Live particles stay.</summary>
    public void Play() => ForEach(Node, static emitter => emitter.Start());

    /// <summary>Ends the stream of this emitter and of all others on and below its node. Live particles stay.</summary>
    public void Stop() => ForEach(Node, static emitter => emitter.End());

    public Color ColorOf(in Particle particle)
    {
        Color color = EndColor is { } end ? Color.Lerp(Color, end, particle.Age) : Color;
        float shown = MathF.Min(FadeIn > 0 ? particle.Age / FadeIn : 1, FadeOut > 0 ? (1 - particle.Age) / FadeOut : 1);
        return color.WithAlpha(color.A * MathF.Min(shown, 1));
    }

    public float SizeOf(in Particle particle) =>
        particle.Size * float.Lerp(1, Growth, particle.Age * (2 - particle.Age));

    protected override void OnEnable()
    {
        All.Add(this);
        if (PlayOnEnable)
            Start();
    }

    protected override void OnDisable()
    {
        All.Remove(this);
        stopsAt = double.NegativeInfinity;
        burstDue = false;
        count = 0;
    }

    private static void ForEach(Node node, Action<ParticleEmitter> act)
    {
        foreach (Component component in node.Components)
        {
            if (component is ParticleEmitter { IsRunning: true } emitter)
                act(emitter);
        }
        for (int i = 0; i < node.Children.Count; i++)
            ForEach(node.Children[i], act);
    }

    private void Start()
    {
        startsAt = Time.Now + Delay;
        stopsAt = startsAt + (Rate > 0 || RatePerMetre > 0 ? Duration : 0);
        burstDue = true;
        owed = 0;
        lastPosition = null;
    }

    private void End()
    {
        stopsAt = Math.Min(stopsAt, Time.Now);
        burstDue &= startsAt <= Time.Now;
    }
}
