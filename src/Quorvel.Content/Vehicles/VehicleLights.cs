namespace Quorvel.Content;

/// <summary>Fits a vehicle's beacons, brake lamps and head lamps.</summary>
public static class VehicleLights
{
    /// <summary>Seconds for which each of the two beacons has its turn.</summary>
    private const float Flash = 0.36f;

    // The light on the road, in metres.
    private const float PoolLength = 30;
    private const float PoolNearHalfWidth = 1.8f;
    private const float PoolFarHalfWidth = 10;

    // It floats, higher at its far end, or a crest or a dip would cut a hard edge into it. From behind that does not show.
    private const float PoolLift = 0.25f;
    private const float PoolFarRise = 1;

    internal static readonly Rgba LeftBeacon = new(1, 0.06f, 0.05f);
    internal static readonly Rgba RightBeacon = new(0.06f, 0.19f, 1);
    internal static readonly Rgba TailLamp = new(0.66f, 0.05f, 0.06f);

    private static readonly Rgba Braking = new(1, 0.16f, 0.1f);
    private static readonly Rgba Beam = new(1, 0.93f, 0.74f);

    /// <param name="body">The part of the vehicle that leans in a bend.</param>
    public static void Add(SceneObject vehicle, SceneObject body, VehicleModel model)
    {
        AddBeacon(body, model.Body[BodyLayer.LeftBeacon], [.. model.BeaconHalos.Select(halo => halo.Mirrored)], LeftBeacon, delay: 0);
        AddBeacon(body, model.Body[BodyLayer.RightBeacon], [.. model.BeaconHalos], RightBeacon, delay: Flash);
        AddBrakeLamps(body, model);
        AddHeadLamps(vehicle, body, model);
    }

    private static void AddBeacon(SceneObject body, Mesh lenses, Halo[] halos, Rgba color, float delay) =>
        AddLamp(body.AddChild("Beacon"), new MeshView(lenses, new Material { BaseColor = color }), halos, glare: 0.6f).Add(
            new QuorvelLightAnimation
            {
                StartDelay = delay,
                LightingTime = Flash,
                RestartLightingTime = Flash,
                IsLoop = true,
                EmmisionLightColor = color,
                EmmisionLightIntensityRange = new(1.2f, 3.2f),
                EmmisionLightChangeTimeRange = new(0.03f, 0.073f),
            });

    private static void AddBrakeLamps(SceneObject body, VehicleModel model)
    {
        var lamps = new MeshView(model.Body[BodyLayer.BrakeLamps], new Material { BaseColor = TailLamp, Emits = true });
        AddLamp(body.AddChild("Brake lamps"), lamps, [model.BrakeHalo, model.BrakeHalo.Mirrored], glare: 0.75f).Add(new QuorvelBrakeLight
        {
            BrakeMaterial = lamps.Material,
            DefaultColor = TailLamp,
            EmmisionLightColor = Braking,
            EmmisionLightIntensity = 1.8f,
        });
    }

    private static SceneObject AddLamp(SceneObject lamp, MeshView lenses, Halo[] halos, float glare)
    {
        lamp.Add(new LampGlare { Lamp = lamp.Add(lenses), Halo = AddGlow(lamp, "Halo", Halo.View(halos)), Strength = glare });
        return lamp;
    }

    private static void AddHeadLamps(SceneObject vehicle, SceneObject body, VehicleModel model)
    {
        var glare = AddGlow(body, "Head lamps", Halo.View(model.HeadLampHalo, model.HeadLampHalo.Mirrored));
        glare.Material.BaseColor = Beam;

        var material = new Material { BaseColor = Beam, Blend = Blend.Additive, IsUnlit = true };
        var pool = AddGlow(vehicle, "Light on the road", new MeshView(Pool(model.Hull.Max.Z), material));
        pool.Object.Add(new GroundMark { Reach = PoolLength / 2, Lift = PoolLift });
        vehicle.Add(new HeadLamps { Glare = glare, Pool = pool });
    }

    // Switched off until its lamp asks for it: a new vehicle may be drawn once before its first frame step.
    private static MeshView AddGlow(SceneObject parent, string name, MeshView glow)
    {
        glow.IsEnabled = false;
        return parent.AddChild(name).Add(glow);
    }

    /// <summary>A fan that widens from the bumper, brightest a few metres ahead and fading to its edges.</summary>
    private static Mesh Pool(float bumper)
    {
        (float At, float Light)[] rows = [(0, 0), (0.07f, 0.42f), (0.25f, 0.46f), (0.5f, 0.26f), (0.75f, 0.09f), (1, 0)];
        (float At, float Light)[] columns = [(-1, 0), (-0.72f, 0.3f), (-0.38f, 1), (0.38f, 1), (0.72f, 0.3f), (1, 0)];
        MeshBuilder.Corner Corner(int row, int column)
        {
            var (along, across) = (rows[row], columns[column]);
            var halfWidth = Maths.Lerp(PoolNearHalfWidth, PoolFarHalfWidth, along.At);
            var position = new Vector3(across.At * halfWidth, along.At * along.At * PoolFarRise, bumper + along.At * PoolLength);
            return new(position, Rgba.White.WithAlpha(along.Light * across.Light));
        }

        var mesh = new MeshBuilder();
        for (var row = 1; row < rows.Length; row++)
        {
            for (var column = 1; column < columns.Length; column++)
            {
                mesh.Face(Corner(row - 1, column - 1), Corner(row, column - 1), Corner(row, column), Corner(row - 1, column));
            }
        }

        return mesh.ToMesh();
    }
}
