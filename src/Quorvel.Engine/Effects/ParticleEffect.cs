using System.Runtime.InteropServices;

namespace Quorvel.Engine;

public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Rgba Color;
    public float Size;
    public float Age;
    public float Lifetime;

    /// <summary>0 at birth, 1 at death.</summary>
    public readonly float Progress => Age / Lifetime;
}

/// <summary>
/// Throws small pictures that always face the viewer. On an object with a <see cref="ScreenRect"/> they are drawn on
/// the canvas, in its units, around the rectangle's centre. Pairs of values are ranges that each particle draws from.
/// </summary>
public sealed class ParticleEffect : Component
{
    public required Picture Picture;
    public Blend Blend = Blend.Alpha;
    public Rgba StartColor = Rgba.White;
    public Vector2 Lifetimes = Vector2.One;
    public Vector2 Sizes = Vector2.One;

    /// <summary>The size at death as a multiple of the size at birth.</summary>
    public float Growth = 1;

    /// <summary>The part of its life that a particle takes to appear; over the rest it fades away.</summary>
    public float FadeIn = 0.1f;

    public float StartSpeed = 1;

    /// <summary>Local; each axis is scattered by up to <see cref="Spread"/> either way.</summary>
    public Vector3 Direction = Vector3.UnitZ;

    public Vector3 Spread;

    /// <summary>Half the size of the local box in which particles are born.</summary>
    public Vector3 Area;

    public Vector3 Gravity;

    /// <summary>The part of its speed that a particle loses each second.</summary>
    public float Drag;

    /// <summary>Above 0, a particle is a streak as long as the way it goes in this many seconds.</summary>
    public float Stretch;

    /// <summary>Particles move with the object instead of staying behind in the world. Always so on a canvas.</summary>
    public bool FollowsObject;

    public bool IsEmitting = true;
    public float RateOverTime;
    public float RateOverDistance;

    /// <summary>How many <see cref="Play"/> throws at once.</summary>
    public int Burst;

    public bool PlaysWhenEnabled;
    public int MaxParticles = 200;

    // Its own generator: sparks must not use up the draws that the game's rules depend on.
    private readonly RandomSource _random = new(new Random());
    private readonly List<Particle> _particles = [];
    private Vector3 _lastPosition;
    private float _owed;

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(_particles);

    public bool IsLocal => FollowsObject || Object.Rect is not null;

    /// <summary>Throws the burst of this effect and of every effect under it.</summary>
    public void Play()
    {
        foreach (var effect in Object.GetInChildren<ParticleEffect>())
        {
            effect.Emit(effect.Burst, effect.Object.Position);
        }
    }

    public float SizeOf(in Particle particle) => particle.Size * Maths.Lerp(1, Growth, particle.Progress);

    public Rgba ColorOf(in Particle particle)
    {
        var presence = particle.Progress < FadeIn ? particle.Progress / FadeIn : 1 - Maths.InverseLerp(FadeIn, 1, particle.Progress);
        return particle.Color.WithAlpha(particle.Color.A * presence);
    }

    protected override void Enabled()
    {
        _lastPosition = Object.Position;
        if (PlaysWhenEnabled)
        {
            Emit(Burst, _lastPosition);
        }
    }

    protected override void LateFrame()
    {
        Advance(Time.Delta);
        var position = Object.Position;
        if (IsEmitting)
        {
            _owed += RateOverTime * Time.Delta + RateOverDistance * Vector3.Distance(position, _lastPosition);
            Emit((int)_owed, _lastPosition);
            _owed %= 1;
        }

        _lastPosition = position;
    }

    protected override void Disabled() => _particles.Clear();

    private void Advance(float seconds)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Velocity = (particle.Velocity + Gravity * seconds) * (1 - Maths.Clamp01(Drag * seconds));
            particle.Position += particle.Velocity * seconds;
            particle.Age += seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    // Births are spread over the way travelled since the last frame, or a fast vehicle would leave clumps.
    private void Emit(int count, Vector3 travelledFrom)
    {
        for (var i = 0; i < count && _particles.Count < MaxParticles; i++)
        {
            var (offset, heading) = (Scatter(Area), (Direction + Scatter(Spread)).Normalized());
            var origin = Vector3.Lerp(travelledFrom, Object.Position, _random.Unit());
            _particles.Add(new Particle
            {
                Position = IsLocal ? offset : origin + Object.DirectionToWorld(offset),
                Velocity = (IsLocal ? heading : Object.DirectionToWorld(heading)) * StartSpeed * _random.Real(0.7f, 1.3f),
                Color = StartColor,
                Size = _random.Real(Sizes),
                Lifetime = _random.Real(Lifetimes),
            });
        }
    }

    private Vector3 Scatter(Vector3 reach) => reach * new Vector3(_random.Real(-1, 1), _random.Real(-1, 1), _random.Real(-1, 1));
}
