namespace Quorvel.Author;

/// <summary>Tells which piece of the kit an object shows.</summary>
internal sealed class KitPiece(KitPart part) : Component
{
    public KitPart Part => part;
}

/// <summary>Sets building generators up with the kit's parts.</summary>
internal sealed class BuildingTemplates
{
    /// <summary>A generator keeps to one paint and one width, so a family needs this many to mix them all.</summary>
    private const int DesignsOfAFamily = 21;

    private const int VariantsOfAPart = 4;
    private const float KerbHeight = 0.12f;

    private readonly CityKit _kit = new();
    private readonly Material _material = new();

    public Template<BuildingGenerator>[] Of(IEnumerable<Architecture> families) =>
        [.. families.SelectMany(family => Enumerable.Range(0, DesignsOfAFamily).Select(design => Of(family, design)))];

    public Template<BuildingGenerator> Of(Architecture family, int design) => new(() =>
    {
        Template[] Pieces(params PartShape[] shapes) =>
            [.. shapes.SelectMany(shape => Enumerable.Range(0, VariantsOfAPart).Select(i => Piece(family.Part(shape, design, 3 * i))))];

        var width = family.Part(family.Bases[0], design, 0).Width;
        var generator = new BuildingGenerator
        {
            // Storeys that were turned against each other would open cracks.
            RandomizeRotationRange = Vector2.Zero,
            BuildingBase = { BaseTemplates = Pieces(family.Bases), SpawnedBaseWidth = width },
            BuildingMiddle = { bGenerateMiddleBuilding = true, MiddleTemplates = Pieces(family.Middles), MiddleCountRange = family.Floors },
            BuildingTop = { bGenerateTopBuilding = family.Tops.Length > 0, TopTemplates = Pieces(family.Tops) },
            GenerateBuildingDetails = family.HasFlatRoofs,
            BuildingDetails = [RoofItems(width, design)],
        };
        AddGarbageCan(generator, design);
        return new SceneObject("Building").Add(generator);
    });

    public Template Piece(KitPart part) => new(() =>
    {
        var piece = new SceneObject($"{part.Shape}");
        piece.Add(new KitPiece(part));
        return piece.Add(new MeshView(_kit[part].Body, _material)).Object;
    });

    // Along the front of the roof, where the street can see them and no penthouse stands.
    private BuildingRoofItems RoofItems(float width, int design)
    {
        DetailTemplate Item(PartShape shape, float depth, float yaw) => new()
        {
            Active = true,
            Template = Piece(new KitPart(shape, Variant: (byte)(design % FacadeAtlas.Bays))),
            ItemPosXLimit = new Vector2(1.5f - width / 2, width / 2 - 1.5f),
            ItemPosYLimit = new Vector2(KitPart.DeckHeight),
            ItemPosZLimit = new Vector2(KitPart.Depth / 2 - depth / 2 - 1.2f, KitPart.Depth / 2 - depth / 2),
            ItemRotation = new Vector2(-yaw, yaw),
        };

        return new BuildingRoofItems
        {
            DetailLevel = BuildingLevel.Middle,
            ItemsCountRange = (1, 3),
            DetailTemplates =
            [
                Item(PartShape.WaterTank, depth: 3, yaw: 0),
                Item(PartShape.Cooler, depth: 2.5f, yaw: 0),
                Item(PartShape.Dish, depth: 2.5f, yaw: 70),
                Item(PartShape.Aerial, depth: 2.5f, yaw: 40),
                Item(PartShape.Billboard, depth: 5, yaw: 10),
            ],
        };
    }

    // A can stands a whole width from the building's middle. Toward the street that would be on the road; along the street,
    // and shifted forward, it is on the neighbour's pavement.
    private void AddGarbageCan(BuildingGenerator generator, int design)
    {
        var paint = design % 2 == 0 ? 0x2F9E5Bu : 0x3C7FC9u;
        generator.EnableGarbageCan = true;
        generator.GarbageSpawnChance = 35;
        generator.GarbageCanHightOffset = KerbHeight;
        generator.GarbageCanModels = [Piece(new KitPart(PartShape.Bin, Accent: paint)), Piece(new KitPart(PartShape.Skip, Accent: paint))];
        generator.GarbageCanSpawnSurface = SpawnSurfaceDirection.OnPositiveX;
        generator.GarbageCanPosOffset = new Vector2(KitPart.Depth / 2 + 0.9f, KitPart.Depth / 2 + 1.5f);
    }
}
