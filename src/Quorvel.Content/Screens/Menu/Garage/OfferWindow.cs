/*
 * Builds the upgrade dialog and its three animations, while the garage's logic fills in the texts
 * and decides when to play what. The constructor assembles the window from the widgets below and
 * registers the clips under names that UpgradeUI defines. Open, Celebrate and the closing clip
 * pose the window from their progress t, through Show. Since the widgets are reused for each
 * offer, Open has to undo most of what Celebrate leaves behind.
 */
namespace Quorvel.Content;

/// <summary>Asks whether to pay for an upgrade, and celebrates it.</summary>
internal sealed class OfferWindow
{
    private const float Inset = 32;
    private const float ValueSize = 104;

    private readonly ImageWidget _window = Ui.Window(920, 620);
    /// <summary>
    /// Has the same place as the warning, 168 above the window's bottom, so the two must not be
    /// shown together. Open hides it and Celebrate shows it.
    /// </summary>
    private readonly RowLayout _success = Ui.Row("Upgraded").With(
        Ui.CheckMark("Tick", 52), Ui.Label("garage.upgraded", Theme.ButtonTextSize, Theme.Success));

    public OfferWindow()
    {
        // Property initializers have run by now, so Cost exists. Accept must be set before Root,
        // which places it.
        Accept = Ui.Button("Accept", ButtonStyle.Primary, Ui.Label("garage.upgrade", Theme.ButtonTextSize, Theme.OnAccent), Cost.Root);
        Levels.Size(0, 56).At(Anchor.Top, 0, -124).With(
            Ui.Label("menu.level", Theme.BodySize, Theme.MutedText),
            CurrentLevel,
            MenuParts.Arrow(Icons.ArrowRight, 28, Theme.MutedText),
            NextLevel);
        Glow.Object.LocalScale = UpgradeUI.BackVFXScale;

        Root = Ui.Veil("Offer").With(_window.With(
            Ui.Group("Change").Size(0, 0).At(Anchor.Center, 0, 30).With(Glow, Values.Size(0, 160).With(CurrentValue, Arrow, NextValue)),
            Name.Size(660, 90).At(Anchor.Top, 0, -Inset),
            Levels,
            Cancel.At(Anchor.TopRight, -Inset, -Inset).Mirrored(),
            Warning.Size(800, 64).At(Anchor.Bottom, 0, 168).PopsIn(),
            _success.Size(800, 64).At(Anchor.Bottom, 0, 168),
            Ui.Row("Actions", Theme.Gap).Size(0, 112).At(Anchor.Bottom, 0, Inset).With(Accept.Size(560, 112), Done.Size(272, 112))));
        // The closing clip takes its length from UpgradeUI, so that the logic and the animation
        // agree on when the window is gone. It ends at opacity 0 and nine tenths of the size.
        Root.Object.Add(new ClipPlayer(
            new Clip(UpgradeUI.IdleClip, 0.25f, Open),
            new Clip(UpgradeUI.ApplyClip, 0.6f, Celebrate),
            new Clip(UpgradeUI.CloseClip, UpgradeUI.CloseSeconds, t => Show(1 - Ease.Out(t), scale: 1 - 0.1f * Ease.Out(t)))));
    }

    public ImageWidget Root { get; }
    public Button Accept { get; }
    public Button Done { get; } = Ui.Button("Done", "garage.done", ButtonStyle.Secondary);
    public Button Cancel { get; } = MenuParts.CloseButton("Cancel");
    public TextWidget Name { get; } = Ui.Text("Name", Theme.HeadingSize);
    /// <summary>
    /// Fits its width to its content, so the constructor gives it a width of 0; longer translations
    /// and numbers stay centred.
    /// </summary>
    public RowLayout Levels { get; } = Ui.Widget("Levels", new RowLayout { Spacing = Theme.SmallGap, FitsWidth = true });
    public TextWidget CurrentLevel { get; } = Ui.Text("Current level", Theme.BodySize);
    public TextWidget NextLevel { get; } = Ui.Text("Next level", Theme.BodySize, Theme.Success);
    public RowLayout Values { get; } = Ui.Widget("Values", new RowLayout { Spacing = 40, FitsWidth = true });
    public TextWidget CurrentValue { get; } = Ui.Text("Current value", ValueSize);
    public ImageWidget Arrow { get; } = Ui.Icon("Arrow", Icons.ArrowRight, 72, Theme.Accent);
    public TextWidget NextValue { get; } = Ui.Text("Next value", ValueSize, Theme.Success);
    /// <summary>
    /// Starts with a coin, but the garage passes the icon to its logic along with the price.
    /// </summary>
    public PriceTag Cost { get; } = new(Icons.Coin);
    public TextWidget Warning { get; } = Ui.Text("Warning", Theme.ButtonTextSize, Theme.Danger);

    /// <summary>Tiny, because the window shows it fifty times its size.</summary>
    private ImageWidget Glow { get; } = Ui.Stretched("Glow", Icons.Glow).Size(18, 9);

    /// <summary>
    /// OutBack overshoots, so the window grows from 0.85 to slightly above full size and settles at
    /// 1. The other lines restore what the last celebration changed, except the scale of the
    /// values.
    /// </summary>
    private void Open(float t)
    {
        Show(Ease.Out(t), scale: float.Lerp(0.85f, 1, Ease.OutBack(t)));
        _success.Object.IsActive = false;
        CurrentValue.Rect.Opacity = 1;
        Glow.Color = Theme.Info.WithAlpha(0.45f);
        Glow.Object.LocalScale = UpgradeUI.BackVFXScale;
        Glow.Object.IsActive = true;
    }

    // The glow bursts and is gone until the window opens again, and the values stay enlarged until the garage resets them.
    private void Celebrate(float t)
    {
        Show(1, scale: 1 + 0.03f * Ease.Pulse(Ease.Out(t)));
        _success.Object.IsActive = true;
        // Dims the old value to 0.35, so that the new one stands out.
        CurrentValue.Rect.Opacity = 1 - 0.65f * Ease.Out(t);
        Values.Object.LocalScale = new Vector3(1 + 0.15f * Ease.OutBack(t));
        Glow.Color = Theme.Success.WithAlpha(1 - t);
        // Doubles in size while its alpha falls to 0, so switching it off at t = 1 causes no
        // visible jump.
        Glow.Object.LocalScale = UpgradeUI.BackVFXScale * (1 + Ease.Out(t));
        Glow.Object.IsActive = t < 1;
    }

    /// <summary>
    /// The opacity is set on the veil and so fades everything in it, but the scale on the window
    /// alone: a shrunken veil would uncover the edges of the screen.
    /// </summary>
    private void Show(float opacity, float scale) => (Root.Rect.Opacity, _window.Object.LocalScale) = (opacity, new Vector3(scale));
}
