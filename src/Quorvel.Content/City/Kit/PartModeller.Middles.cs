/*
 * Adds the upper floors of a building and, through the static Shaft, the one set of walls that
 * replaces a stack of them at a distance. Balconies, Oriel and Banded call Storey first for the
 * plain walls and then hang a single ledge on the front.
 */
namespace Quorvel.Content;

// Upper floors.
internal sealed partial class PartModeller
{
    private const float FloorHeight = 3.3f;

    private float StoreyHeight => part.Facade is Facade.Ribbon or Facade.Curtain ? 2 * FloorHeight : FloorHeight;

    /// <summary>A stack of middles as it is seen from afar: four walls in all.</summary>
    public static Mesh Shaft(KitPart lowest, int middles)
    {
        var modeller = new PartModeller(lowest);
        // The vertical share grows with the number of middles, so a taller stack shows more floors
        // instead of stretching the same ones.
        var share = new Vector2(1f / FacadeAtlas.DistantBays, middles / (float)FacadeAtlas.DistantFloors);
        var finish = modeller.Painted(FacadeAtlas.FromAfar(lowest.Facade)) with { Share = share };
        modeller._distant.Walls(finish, finish, Vector3.Zero, modeller.Footprint(middles * modeller.StoreyHeight));
        return modeller._distant.ToMesh();
    }

    private void Storey() => _body.Walls(Painted(part.Facade), Painted(part.Facade), Vector3.Zero, Footprint(StoreyHeight));

    private void Balconies()
    {
        Storey();
        var railing = new Finish(Variant % 2 == 0 ? Cream : _accent, Facade.Vents) { BayWidth = 1.2f };
        // Even variants get one wide balcony in the middle, odd ones a 2.6 wide one to a side:
        // Variant 1 gives 1 - 2 = -1 and Variant 3 gives 1.
        var (x, wide) = Variant % 2 == 0 ? (0, Width - 2 * Mason.BayWidth) : ((Variant % 4 - 2) * (Width - Mason.BayWidth) / 2, 2.6f);
        _trim.Ledge(railing, OnFront(x, 0), new Vector3(wide, 1, 1.3f));
    }

    // It stands out far enough to show a driver its side windows.
    private void Oriel()
    {
        Storey();
        var finish = Painted(part.Facade) with { Color = Rgba.Lerp(_wall, Cream, 0.55f) };
        _body.Ledge(finish, OnFront(0, 0), new Vector3(Width - 2 * Mason.BayWidth, StoreyHeight, 1.5f));
    }

    private void Banded()
    {
        Storey();
        _trim.Ledge(Cream, OnFront(0, 0), new Vector3(Width + 0.3f, 0.3f, 0.4f));
    }
}
