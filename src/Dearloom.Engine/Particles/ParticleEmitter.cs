using System.Runtime.InteropServices;

namespace Dearloom.Engine.Particles;

/// <summary>
/// Gives birth to particles and moves them. Lengths are in its object's units, so canvas units on a rect. An object with
/// nothing to draw them gets a <see cref="ParticleGraphic"/> if it has a rect, else a <see cref="ParticleRenderer"/>.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private const float ShortestRound = 0.01f;

    private static readonly Curve FadeOut = new((0.6f, 1), (1, 0));

    // Apart from the game's dice, so that an effect more or less never changes what the player is dealt.
    private static readonly PerGame<Random> chance = new(() => new Random(GameRuntime.Current.Setup.Seed));

    private readonly List<Particle> particles = [];
    private float roundTime;
    private float owed;
    private Vector3? lastPosition;

    public bool PlaysOnEnable { get; set; } = true;
    public bool Loops { get; set; }

    /// <summary>The seconds of one round of emission.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>The seconds between playing and the first round.</summary>
    public float Delay { get; set; }

    /// <summary>Particles per second.</summary>
    public float Rate { get; set; }

    /// <summary>Particles per unit that the emitter travels: with <see cref="InWorldSpace"/>, a trail.</summary>
    public float RatePerUnit { get; set; }

    public Burst[] Bursts { get; set; } = [];
    public int Limit { get; set; } = 300;

    /// <summary>Particles stay where they were born when the emitter moves on.</summary>
    public bool InWorldSpace { get; set; }

    public BirthArea Area { get; set; }
    public Between Lifetime { get; set; } = 1;

    /// <summary>The direction of flight in degrees: 90 is up.</summary>
    public Between Heading { get; set; } = (0, 360);

    public Between Speed { get; set; }

    /// <summary>Speed gained downward each second; below zero, particles rise.</summary>
    public float Gravity { get; set; }

    /// <summary>How quickly speed is lost: at 2, about nine tenths within a second.</summary>
    public float Drag { get; set; }

    /// <summary>The length of the sprite's longer side.</summary>
    public Between Size { get; set; } = 1;

    public Between Angle { get; set; }

    /// <summary>Degrees per second.</summary>
    public Between Spin { get; set; }

    /// <summary>Turns the sprite's x axis the way the particle flies, for streaks and drops.</summary>
    public bool FacesTravel { get; set; }

    /// <summary>Each particle takes one. With none, it is a soft dot.</summary>
    public Sprite[] Sprites { get; set; } = [];

    /// <summary>The colour of the particles born from now on.</summary>
    public Colour StartColour { get; set; } = Colour.White;

    /// <summary>Each particle takes one, times the start colour.</summary>
    public Colour[] Palette { get; set; } = [];

    /// <summary>Each particle's colour turns to itself times this over its life.</summary>
    public Colour EndTint { get; set; } = Colour.White;

    /// <summary>A factor over a life that runs from 0 to 1.</summary>
    public Curve? SizeOverLife { get; set; }

    /// <summary>A factor over a life that runs from 0 to 1. Unless set, particles fade towards their end.</summary>
    public Curve? AlphaOverLife { get; set; } = FadeOut;

    public bool IsEmitting { get; private set; }

    /// <summary>Emitting, or with particles still alive.</summary>
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    /// <summary>Oldest first.</summary>
    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    /// <summary>World units for each of its own.</summary>
    internal float UnitLength => Vector3.TransformNormal(Vector3.UnitY, Owner.LocalToWorld).Length();

    /// <summary>Starts it and the emitters below it; one that is emitting already carries on.</summary>
    public void Play() => Command(Owner, static emitter => emitter.Begin());

    /// <summary>Ends the emission here and below. Live particles run their course.</summary>
    public void Stop() => Command(Owner, static emitter => emitter.IsEmitting = false);

    /// <summary>Removes the live particles here and below.</summary>
    public void Clear() => Command(Owner, static emitter => emitter.particles.Clear());

    protected override void OnCreate()
    {
        if (Owner.Get<ParticleGraphic>() is null && Owner.Get<ParticleRenderer>() is null)
            Owner.Add<Component>(Owner.HasRect ? new ParticleGraphic() : new ParticleRenderer());
    }

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Begin();
    }

    protected override void OnDisable()
    {
        IsEmitting = false;
        particles.Clear();
    }

    protected override void OnAnimate()
    {
        if (particles.Count > 0)
            Move(Clock.Delta);
        if (IsEmitting)
            Emit(Clock.Delta);
    }

    private static void Command(SceneObject obj, Action<ParticleEmitter> command)
    {
        if (obj.Get<ParticleEmitter>() is { } emitter)
            command(emitter);
        foreach (var child in obj.Children)
        {
            if (child.IsActive)
                Command(child, command);
        }
    }

    private static T Pick<T>(T[] choices, T otherwise) =>
        choices.Length == 0 ? otherwise : choices[chance.Value.Next(choices.Length)];

    private void Begin()
    {
        if (!IsEmitting)
            (IsEmitting, roundTime, owed, lastPosition) = (true, -Delay, 0, null);
    }

    private void Move(float seconds)
    {
        var fall = new Vector3(0, -Gravity * seconds * (InWorldSpace ? UnitLength : 1), 0);
        var slowing = MathF.Exp(-Drag * seconds);
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + fall) * slowing;
            particle.Position += particle.Velocity * seconds;
            particle.Angle += particle.Spin * seconds;
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    private void Emit(float seconds)
    {
        var travel = Owner.Position - (lastPosition ?? Owner.Position);
        lastPosition = Owner.Position;

        var round = Math.Max(Duration, ShortestRound);
        var (from, to) = (roundTime, roundTime + seconds);
        var isBurstToCome = EmitBursts(from, to);
        roundTime = to;
        if (Loops && to >= round)
        {
            roundTime = to % round;
            EmitBursts(0, roundTime);
        }

        owed += Rate * Math.Max((Loops ? to : Math.Min(to, round)) - Math.Max(from, 0), 0);
        if (to > 0 && RatePerUnit > 0 && UnitLength is > 0 and var unit)
            owed += RatePerUnit * travel.Length() / unit;

        // Spread along the way it came, or a fast emitter would leave clumps.
        var count = (int)Math.Min(owed, Limit);
        for (var i = count - 1; i >= 0; i--)
            GiveBirth(-travel * i / count);
        owed %= 1;

        IsEmitting = Loops || isBurstToCome || to < round && Rate + RatePerUnit > 0;
    }

    /// <summary>Returns whether any burst lies still ahead.</summary>
    private bool EmitBursts(float from, float to)
    {
        var isAnyAhead = false;
        foreach (var burst in Bursts)
        {
            isAnyAhead |= burst.Time >= to;
            for (var i = 0; burst.Time >= from && burst.Time < to && i < burst.Count; i++)
                GiveBirth(Vector3.Zero);
        }

        return isAnyAhead;
    }

    private void GiveBirth(Vector3 worldOffset)
    {
        if (particles.Count >= Limit)
            return;

        var random = chance.Value;
        var heading = Maths.Direction(Heading.Draw(random));
        var position = Area.Draw(random, heading).WithZ();
        var velocity = heading.WithZ() * Speed.Draw(random);
        particles.Add(new()
        {
            Position = InWorldSpace ? Owner.ToWorld(position) + worldOffset : position,
            Velocity = InWorldSpace ? Vector3.TransformNormal(velocity, Owner.LocalToWorld) : velocity,
            Size = Size.Draw(random) * (InWorldSpace ? UnitLength : 1),
            Lifetime = Lifetime.Draw(random),
            Angle = Angle.Draw(random),
            Spin = Spin.Draw(random),
            Colour = StartColour * Pick(Palette, Colour.White),
            Sprite = Pick<Sprite?>(Sprites, null),
        });
    }
}
