/*
 * Builds the small objects that stand on roofs and pavements, each from a few low-sided turned
 * profiles, blocks or boards. The methods take no arguments and are picked by shape in Model. They
 * add geometry to the body mason alone, so what is seen of them from afar rests on the fallback at
 * the end of Model.
 */
namespace Quorvel.Content;

// What stands on roofs and pavements.
internal sealed partial class PartModeller
{
    private void WaterTank()
    {
        var paint = Rgba.Hex(Variant % 2 == 0 ? 0x3C8FD1u : 0xE9E6DC);
        _body.Turned(Vector3.Zero, 4, (0.9f, 0, Iron), (0.7f, 1, Iron));
        _body.Turned(Up(1), 6, (1, 0, paint), (1, 1.7f, paint), (0, 2.2f, paint));
    }

    private void Cooler() => _body.Block(new Finish(Rgba.Hex(0x8FC4DE), Facade.Vents), Vector3.Zero, new Vector3(1.4f, 1.4f, 1.4f), Cream);

    private void Dish()
    {
        _body.Turned(Vector3.Zero, 3, (0.1f, 0, Iron), (0.1f, 1.4f, Iron));
        _body.Mesh.Tube(Cream, new Vector3(0, 1.65f, 0.3f), Up(1.35f), 0.9f, 0, sides: 6);
    }

    private void Aerial()
    {
        _body.Turned(Vector3.Zero, 3, (0.12f, 0, Iron), (0, 5.5f, Iron));
        for (var bar = 0; bar < 3; bar++)
        {
            // The bars climb and shorten towards the tip: heights 3, 3.6 and 4.2 with half-lengths
            // 1, 0.75 and 0.5. Negating Z for the other end keeps each bar centred on the mast.
            var end = new Vector3(0, 3 + 0.6f * bar, 1 - 0.25f * bar);
            _body.Board(Iron, end, end with { Z = -end.Z }, 0.09f);
        }
    }

    // It faces along the street.
    private void Billboard()
    {
        _body.Board(Finish.Sign(Variant), new Vector3(0, 1.4f, 3), new Vector3(0, 1.4f, -3), 2.6f);
        foreach (var z in (ReadOnlySpan<float>)[-2, 2])
        {
            _body.Turned(new Vector3(0, 0, z), 3, (0.14f, 0, Iron), (0.14f, 1.4f, Iron));
        }
    }

    private void Bin() => _body.Turned(Vector3.Zero, 6, (0.32f, 0, _accent), (0.42f, 0.95f, Iron), (0, 1.15f, Iron));

    private void Skip()
    {
        _body.Walls(_accent, _accent, Vector3.Zero, new Vector3(1, 1.1f, 1.6f));
        _body.Block(Iron, Up(1.1f), new Vector3(1.1f, 0.14f, 1.7f));
    }
}
