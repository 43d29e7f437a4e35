/*
 * Builds three cards, for driving, coasting and nitro, out of plain boxes, labels and icons. Build
 * lays the cards out, Card puts a row of controls above a caption, and Cross, Arrow and Letter
 * arrange and fill the caps that Key draws. Nothing here reads input, so a change of the controls
 * must be repeated here by hand.
 */
namespace Quorvel.Content;

/// <summary>The driving controls of a keyboard and mouse, drawn as key caps.</summary>
internal static class KeyGuide
{
    private const float KeySize = 76;
    private const float KeyGap = 8;
    /// <summary>
    /// Two rows of keys with a gap between them: 2 * 76 + 8 = 160.
    /// </summary>
    private const float KeysHeight = 2 * KeySize + KeyGap;

    private static readonly Rgba CapShading = Rgba.Hex(0xD5DCEB);

    private const float CardHeight = 300;
    /// <summary>
    /// This card is 260 wider than the others, so in a line the middle card is moved by half of
    /// that, 130, to keep equal gaps on both sides.
    /// </summary>
    private const float WideCardWidth = 680;
    private const float CardWidth = 420;

    /// <summary>In a line, or in a tall window the first card over the other two.</summary>
    public static ScreenRect Build() => Ui.Group("Keys").Size(WideCardWidth + 2 * (CardWidth + Theme.Gap), CardHeight)
        .WhenTall(keys => keys.Size(2 * CardWidth + Theme.Gap, 2 * CardHeight + Theme.Gap)).With(
            Card("loading.drive", WideCardWidth,
                Cross(Arrow(90), Arrow(180), Arrow(270), Arrow(0)),
                Ui.Label("loading.or", Theme.BodySize, Theme.MutedText),
                Cross(Letter("W"), Letter("A"), Letter("S"), Letter("D")))
                .At(Anchor.MiddleLeft).Mirrored().WhenTall(card => card.At(Anchor.Top)),
            Card("loading.coast", CardWidth, Key(Ui.Label("loading.space", Theme.BodySize, Theme.Night)).Size(320, KeySize))
                .At(Anchor.Center, (WideCardWidth - CardWidth) / 2).Mirrored().WhenTall(card => card.At(Anchor.BottomLeft).Mirrored()),
            Card("loading.nitro", CardWidth,
                Ui.Icon("Mouse", MenuIcons.Mouse, 112),
                Ui.Icon("Nitro button", NitroWidgets.Face, 144).With(Ui.Icon("Bolt", Icons.Bolt, 76)))
                .At(Anchor.MiddleRight).Mirrored().WhenTall(card => card.At(Anchor.BottomRight).Mirrored()));

    /// <summary>
    /// The controls take 36 to 196 from the top, which leaves 104 of the card's height for the
    /// caption and its margin. The card lets clicks through to what is behind it.
    /// </summary>
    private static ImageWidget Card(string captionKey, float width, params Component[] controls) =>
        Ui.Panel("Control").Set(card => card.BlocksClicks = false).Size(width, CardHeight).With(
            Ui.Row("Controls", Theme.Gap).Size(width, KeysHeight).At(Anchor.Top, 0, -36).With(controls),
            Ui.Label(captionKey, Theme.BodySize).Size(width - 2 * Theme.Gap, 60).At(Anchor.Bottom, 0, Theme.Gap));

    // Never mirrored: the keys lie the same way in every language.
    private static ScreenRect Cross(Component up, Component left, Component down, Component right) =>
        Ui.Group("Cross").Size(3 * KeySize + 2 * KeyGap, KeysHeight)
            .With(up.At(Anchor.Top), left.At(Anchor.BottomLeft), down.At(Anchor.Bottom), right.At(Anchor.BottomRight));

    /// <summary>
    /// The icon points right and turns counter-clockwise, so 90 is up, 180 left and 270 down.
    /// </summary>
    private static ImageWidget Arrow(float degrees) =>
        Key(Ui.Icon("Arrow", Icons.ArrowRight, 38, Theme.Night).Set(arrow => arrow.Object.LocalRotation = Rotations.Euler(0, 0, degrees)));

    /// <summary>
    /// The letter is passed twice, as the widget's name and as its text; it is not looked up for
    /// translation.
    /// </summary>
    private static ImageWidget Letter(string letter) => Key(Ui.Text(letter, Theme.BodySize, Theme.Night).Showing(letter));

    /// <summary>
    /// The cap is inset by 11 at the bottom but 2 at the top, so the darker box shows below it as
    /// the front of the key. The cap fills its key, so the wide space bar only needs another size.
    /// </summary>
    private static ImageWidget Key(Component legend) => Ui.Box("Key", Theme.MutedText.Shade(0.7f), 14).Size(KeySize, KeySize)
        .With(Ui.Box("Cap", Theme.Text, 11).Fill(4, 11, 4, 2).Shaded(CapShading).With(legend));
}
