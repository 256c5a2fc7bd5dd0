using System.Runtime.InteropServices;
using Engine.Rendering;

namespace Engine.Animation;

/// <summary>
/// Throws small flat scraps along its object's up direction; once thrown they move in the world. Lengths are in the
/// object's own units, so a scaled object plays the same effect larger. Without a material the scraps are unlit.
/// </summary>
[SceneData]
public sealed class ParticleSystem : Renderer
{
    private static readonly Material Plain = Material.Transparent(Color.White);

    private readonly List<Particle> particles = [];
    private readonly ParticleMesh mesh = new();

    // Its own, so that an effect never changes what the game draws by lot.
    private readonly SeededRandom random = new();

    private Bounds bounds;
    private float emittingFor, owed;

    /// <summary>How many scraps <see cref="Play"/> throws at once.</summary>
    public int Burst { get; set => field = Check.AtLeast(value, 0); }

    /// <summary>How many follow each second, for the <see cref="Duration"/>.</summary>
    public float Rate { get; set => field = Check.AtLeast(value, 0f); }

    /// <summary>Seconds; infinity goes on for as long as it is live.</summary>
    public float Duration { get; set => field = Check.AtLeast(value, 0f); }

    public bool PlaysOnEnable { get; set; }

    /// <summary>Scraps start anywhere within this distance of the object.</summary>
    public float Radius { get; set; }

    /// <summary>The most degrees by which a throw strays from the up direction; 180 is every way.</summary>
    public float Spread { get; set; } = 25;

    public (float Least, float Most) Speed { get; set; } = (2, 4);

    /// <summary>In seconds.</summary>
    public (float Least, float Most) Lifetime { get; set; } = (1, 2);

    public (float Least, float Most) Width { get; set; } = (0.1f, 0.2f);

    /// <summary>A scrap's height over its width.</summary>
    public float Aspect { get; set; } = 1;

    /// <summary>The most degrees a second that a scrap turns, either way.</summary>
    public float Spin { get; set; }

    /// <summary>Whether scraps turn over like paper, rather than face the camera.</summary>
    public bool Tumbles { get; set; }

    /// <summary>The acceleration towards the world's down.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast the air brakes, per second. Scraps end up falling at gravity over drag.</summary>
    public float Drag { get; set => field = Check.AtLeast(value, 0f); }

    /// <summary>Each scrap takes one of these.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>The picture on a scrap; without one it is a plain rectangle.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>True from <see cref="Play"/> until the last scrap is gone.</summary>
    public bool IsPlaying { get; private set; }

    /// <summary>How many scraps are in flight.</summary>
    public int Count => particles.Count;

    public override Bounds Bounds => bounds;

    /// <summary>Starts the effect, beside whatever is still in flight. Nothing plays while it is not live.</summary>
    public void Play()
    {
        if (!IsLive)
            return;

        (IsPlaying, emittingFor) = (true, Duration);
        Emit(Burst);
    }

    internal void Step()
    {
        if (!IsPlaying)
            return;

        var seconds = App.Time.Delta;
        owed += Rate * MathF.Min(seconds, emittingFor);
        emittingFor = MathF.Max(emittingFor - seconds, 0);
        Emit((int)owed);
        owed %= 1;
        Move(seconds);
        if (emittingFor > 0 || particles.Count > 0)
            return;

        IsPlaying = false;
        foreach (var listener in Owner.FindAll<IParticleListener>())
            App.Log.Guard(listener, static listener => listener.ParticlesStopped());
    }

    internal override void Submit(DrawList draws)
    {
        if (particles.Count == 0)
            return;

        var indices = mesh.Fill(CollectionsMarshal.AsSpan(particles), Aspect, Tumbles ? null : draws.Camera);
        draws.Add(new Draw(mesh.Mesh, Material ?? Plain, Matrix4x4.Identity)
        {
            Indices = indices,
            Texture = Sprite?.Texture,
        });
    }

    protected override void OnAwake()
    {
        Own(mesh.Mesh);

        // Room for as many scraps as the settings keep in flight, so that playing allocates nothing. Settings changed
        // later, or a play while the last is in flight, may still make the lists grow.
        var mostInFlight = (int)MathF.Min(Burst + MathF.Ceiling(Rate * MathF.Min(Duration, Lifetime.Most)) + 1, 4096);
        particles.Capacity = mostInFlight;
        mesh.Reserve(mostInFlight);

        // Two emitters side by side must not throw alike.
        random.Seed(App.Scenes.Live<ParticleSystem>().Count + App.Time.Frame);
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        particles.Clear();
        IsPlaying = false;
    }

    private void Emit(int count)
    {
        var scale = Transform.WorldScale.Y;
        for (var i = 0; i < count; i++)
        {
            var rise = random.Range(MathF.Cos(Spread * Scalar.DegToRad), 1);
            var (sin, cos) = MathF.SinCos(random.Value * MathF.Tau);
            var across = MathF.Sqrt(MathF.Max(1 - rise * rise, 0));
            particles.Add(new Particle
            {
                Position = Transform.TransformPoint(random.InsideUnitSphere * Radius),
                Velocity = Transform.TransformVector(new Vector3(cos * across, rise, sin * across) * Pick(Speed)),
                Axis = random.OnUnitSphere,
                Color = Colors.Length > 0 ? Colors[random.Range(0, Colors.Length)] : Color.White,
                Angle = Spin == 0 ? 0 : random.Value * 360,
                Spin = random.Range(0.4f, 1) * (random.Value < 0.5f ? Spin : -Spin),
                Width = Pick(Width) * scale,
                Lifetime = Pick(Lifetime),
            });
        }
    }

    private float Pick((float Least, float Most) range) => random.Range(range.Least, range.Most);

    private void Move(float seconds)
    {
        var fall = Vector3.Down * (Gravity * Transform.WorldScale.Y * seconds);
        var kept = MathF.Exp(-Drag * seconds);
        var (min, max) = (Transform.Position, Transform.Position);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Velocity = (particle.Velocity + fall) * kept;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
            particle.Age += seconds;

            var reach = new Vector3(particle.Width * MathF.Max(Aspect, 1));
            (min, max) = (Vector3.Min(min, particle.Position - reach), Vector3.Max(max, particle.Position + reach));
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
        bounds = Bounds.Between(min, max);
    }
}
