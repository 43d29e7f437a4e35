namespace Quorvel.Content;

/// <summary>Makes a vehicle that drives out of a model and its handling.</summary>
public static class VehicleRig
{
    // In radians a second: firm enough to follow a dip at top speed.
    private const float SpringFrequency = 12;

    // The down force takes the springs further in, to about the middle of their travel.
    private const float SpringRestPosition = 0.3f;

    private const float DownForce = 5;
    private const float MostLean = 6;

    // Metres above the antenna's foot. The further off its tip is, the less the wind bends it.
    private const float AntennaReach = 2.4f;

    public static QuorvelCarArcade Build(CarData data, VehicleModel model, VehicleHandling handling, Material paint)
    {
        var root = new SceneObject(data.QuorvelBasicData.AnalyticsName) { Layer = Layers.Vehicle };
        root.Add(new BoxCollider { Center = model.Hull.Center, Size = model.Hull.Size });
        root.Add(new QuorvelSiren { SirenAudioTemplate = handling.Sounds.SirenGroup });

        // Asleep until it is driven: in the menus it is made before there is any ground to stand on.
        root.Add(new RigidBody { Mass = handling.Mass, KeepsUpright = true }).Sleep();

        Corner[] corners = [.. Axle(root, model, model.FrontWheel, handling), .. Axle(root, model, model.RearWheel, handling)];
        root.Add(new EasySuspension { naturalFrequency = SpringFrequency, m_Tires = [.. corners.Select(corner => corner.Hub)] });

        root.AddChild(HealthBar.Build(model.RoofHeight));

        var body = root.AddChild("Body");
        var middle = ((model.FrontWheel + model.RearWheel) / 2) with { X = 0 };
        AddAntenna(body.AddChild("Antenna", model.Antenna));
        VehicleLook.AddShadow(root, model);
        VehicleLights.Add(root, body, model);

        var rightRear = model.RearWheel.Flat();
        var leftRear = Facet.Mirror(rightRear);
        VehicleEffects.AddMudSpray(root, leftRear);
        VehicleEffects.AddMudSpray(root, rightRear);
        return root.Add(new QuorvelCarArcade
        {
            BasicData = data.QuorvelBasicData,
            UpgradeData = data.CarUpgradeData,
            SkinData = data.QuorvelSkins,
            GeneralSettings = Runtime.Current.Shared<DrivingAssets>().General,
            CarSoundGroupTemplate = handling.Sounds.CarGroup,
            InputIsDisabled = true,
            CenterOfMass = root.AddChild("Centre of mass", middle),
            GroundChecker = root.AddChild("Ground checker", middle with { Y = 0.15f }),
            Wheels = [.. corners.Select(corner => corner.Wheel)],
            DownAccelerationSpeed = DownForce,
            SteerValueMultiplier = handling.Steering,
            GearSpeedMax = [.. handling.LowerGearSpeeds, handling.TopSpeeds[0]],
            GearAccelerationRatios = [.. handling.GearPull],
            QuorvelMesh = VehicleLook.AddBody(body, model, paint),
            BodyMesh = body,
            BodyTiltMultiplier = handling.Lean,
            BodyTiltClampAngleRange = new(-MostLean, MostLean),
            FrontTires = [corners[0].Tyre, corners[1].Tyre],
            RearTires = [corners[2].Tyre, corners[3].Tyre],
            FrontTireSteerMaxValue = 26,
            FrontTireSmoothRotation = 160,
            SkidVisibleAngle = 8,
            SkidDragNormalizationMaxValue = 22,
            SkidTrailOnLeftRearTire = VehicleEffects.AddSkidTrail(root, leftRear),
            SkidTrailOnRightRearTire = VehicleEffects.AddSkidTrail(root, rightRear),
            LeftRearTireDust = VehicleEffects.AddDust(root, leftRear),
            RightRearTireDust = VehicleEffects.AddDust(root, rightRear),
            ExhaustParticles = [.. model.Exhausts.Select(mouth => VehicleEffects.AddExhaust(body, mouth))],
        });
    }

    private static IEnumerable<Corner> Axle(SceneObject root, VehicleModel model, Vector3 rightCenter, VehicleHandling handling)
    {
        // The wheels hang lower by what the down force presses them in, so the body rides at the height it was drawn for.
        const float Sag = DownForce / (SpringFrequency * SpringFrequency);
        foreach (var center in new[] { Facet.Mirror(rightCenter), rightCenter })
        {
            var wheel = new Wheel { Radius = model.WheelRadius, Grip = handling.Grip, Lift = Sag };
            wheel.Suspension = wheel.Suspension with { TargetPosition = SpringRestPosition };
            root.AddChild("Wheel", center - Vector3.UnitY * Sag).Add(wheel);

            var hub = root.AddChild("Hub", center);
            var tyre = hub.AddChild("Tyre");
            VehicleLook.AddTyre(tyre, model);
            yield return new Corner(wheel, hub, tyre);
        }
    }

    private static void AddAntenna(SceneObject foot)
    {
        var rod = foot.AddChild("Rod");
        rod.LocalRotation = Rotations.Looking(Vector3.UnitY, up: Vector3.UnitZ);
        VehicleLook.AddAntenna(rod);
        var tip = foot.AddChild("Antenna tip", Vector3.UnitY * AntennaReach);
        tip.Add(new RigidBody { UsesGravity = false });
        foot.Add(new Springy
        {
            GeoParent = rod,
            springObj = tip,
            springTarget = foot.AddChild("Rest", tip.LocalPosition),
            springForce = 160,
            drag = 3,
        });
    }

    /// <summary>The suspension moves the hub; the tyre rolls and steers on it.</summary>
    private sealed record Corner(Wheel Wheel, SceneObject Hub, SceneObject Tyre);
}
