namespace Quorvel.Game;

/// <summary>Tunes each wheel's spring to the mass that it carries, and keeps the tyre models on their wheels.</summary>
public sealed class EasySuspension : Component
{
    /// <summary>Radians a second.</summary>
    public float naturalFrequency = 10;

    public float dampingRatio = 0.8f;

    /// <summary>Metres below the centre of mass at which the wheels' forces act: the further, the more the body leans.</summary>
    public float forceShift = 0.03f;

    /// <summary>Also gives each wheel the travel that makes it rest at its spring's target position.</summary>
    public bool setSuspensionDistance = true;

    /// <summary>One for each wheel, in the order of the object tree.</summary>
    public SceneObject?[] m_Tires = [];

    private readonly List<Wheel> _wheelsNow = [];

    public RigidBody m_Body { get; private set; } = null!;
    public Wheel[] m_Wheels { get; private set; } = [];

    protected override void Started()
    {
        m_Body = Object.Require<RigidBody>();
        m_Wheels = [.. Object.GetInChildren<Wheel>()];
    }

    protected override void Frame()
    {
        _wheelsNow.Clear();
        Object.Collect(_wheelsNow);
        foreach (var wheel in _wheelsNow)
        {
            Tune(wheel);
        }

        for (var i = 0; i < m_Wheels.Length; i++)
        {
            var (position, rotation) = m_Wheels[i].WorldPose;
            m_Tires[i]?.SetPose(position, rotation);
        }
    }

    private void Tune(Wheel wheel)
    {
        var (mass, target) = (wheel.SprungMass, wheel.Suspension.TargetPosition);
        var stiffness = mass * naturalFrequency * naturalFrequency;
        wheel.Suspension = new SuspensionSpring(stiffness, Damper: 2 * dampingRatio * MathF.Sqrt(mass * stiffness), target);
        wheel.ForcePointDistance = wheel.Radius + m_Body.CenterOfMass.Y - Object.PointToLocal(wheel.Object.Position).Y - forceShift;
        if (target > 0 && setSuspensionDistance)
        {
            wheel.SuspensionDistance = mass * PhysicsWorld.Gravity.Length() / (target * stiffness);
        }
    }
}
