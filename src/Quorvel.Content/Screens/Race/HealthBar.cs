namespace Quorvel.Content;

/// <summary>The health bar's look: a slim bar above the roof, with the percentage and the last hit's damage over it.</summary>
internal sealed class HealthBar : Component
{
    private const float MetresPerUnit = 0.0065f;
    private const float LowHealth = 0.25f;
    private const float HalfHealth = 0.55f;

    // In metres. Toward the tail, so that from the chase camera it lies over the vehicle rather than over the road ahead.
    private static readonly Vector3 FromRoof = new(0, 0.45f, -0.6f);

    private readonly ImageWidget _health = Fill("Health", Theme.Success).Set(fill => fill.BottomTint = Theme.Shading);
    private readonly ImageWidget _trail = Fill("Trail", Rgba.Hex(0xFFF1E0));
    private readonly TextWidget _percent = Figure("HealthPercent", Theme.Text, TextAlignment.Left);
    private readonly TextWidget _damage = Figure("Damage", Rgba.Hex(0xFF6B5E), TextAlignment.Right);
    private readonly ScreenRect _figures;
    private readonly ImageWidget _bar;

    // What the clips make of the bar's opacity.
    private float _shown = 1;

    private HealthBar()
    {
        _bar = Ui.Box("Bar", Theme.Panel, 16).Size(300, 32).With(_trail, _health);
        _figures = Ui.Group("Figures").Size(288, 60).At(Anchor.Center, 0, 46).With(_percent, _damage);

        // Clear until its first frame, which the vehicle in the menus never has.
        _bar.Rect.Opacity = _figures.Opacity = 0;
    }

    public static SceneObject Build(float roofHeight)
    {
        var look = new HealthBar();
        var root = Ui.Widget("HealthBar", new Canvas { WorldScale = MetresPerUnit }).With(look._bar, look._figures).Object;
        root.LocalPosition = new Vector3(0, roofHeight, 0) + FromRoof;
        var ui = root.Add(new HealthBarUI
        {
            HealthForground = look._health,
            HealthDelay = look._trail,
            HealthText = look._percent,
            DamageText = look._damage,
        });
        root.Add(new ClipPlayer(
            new Clip(ui.AutoShowAnimationClipName, 0.08f, t => look._shown = MathF.Max(look._shown, t)),
            new Clip(ui.DamageAnimationClipName, 0.45f, look.Jolt),
            new Clip(ui.AutoHideAnimationClipName, 0.35f, t => look._shown = MathF.Min(look._shown, 1 - t))));
        root.Add(look);
        return root;
    }

    // The figures and the show clip come only after the trail has shrunk, so the bar itself shows as soon as there is a trail.
    protected override void LateFrame()
    {
        var health = _health.FillAmount;
        _health.Color = health > HalfHealth ? Theme.Success : health > LowHealth ? Theme.Accent : Theme.Danger;
        _bar.Rect.Opacity = _trail.FillAmount > health ? 1 : MathF.Max(_shown, _bar.Rect.Opacity - Time.Delta * 3);
        _figures.Opacity = _shown;
    }

    private static ImageWidget Fill(string name, Rgba color) => Ui.Box(name, color, 11).Fill(5);

    private static TextWidget Figure(string name, Rgba color, TextAlignment alignment) =>
        Ui.Text(name, 44, color).Fill().Set(text => (text.Alignment, text.HasShadow) = (alignment, true));

    private void Jolt(float t)
    {
        _shown = 1;
        _bar.Object.LocalPosition = new Vector3(12 * Ease.Wobble(t, swings: 3), 0, 0);
        _damage.Object.LocalPosition = new Vector3(0, 26 * Ease.Pulse(Ease.Out(t)), 0);
    }
}
