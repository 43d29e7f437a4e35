namespace Quorvel.Game;

public static class ReadingDirection
{
    /// <summary>Lines the row's children up from the side on which the language begins a line.</summary>
    public static void ArrangeFor(this RowLayout row, bool rightToLeft, bool childrenRunRightToLeft = false)
    {
        row.ReverseArrangement = rightToLeft != childrenRunRightToLeft;
        row.ChildAlignment = rightToLeft ? Anchor.MiddleRight : Anchor.MiddleLeft;
    }
}
