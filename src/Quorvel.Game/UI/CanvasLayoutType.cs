/*
 * Selects which of the two layout files QuorvelCarUI writes or returns.
 */
namespace Quorvel.Game;

public enum CanvasLayoutType
{
    Portrait = 0,
    Landscape = 1,
}
