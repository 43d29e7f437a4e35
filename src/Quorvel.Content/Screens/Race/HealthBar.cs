namespace Quorvel.Content;

/// <summary>The health bar's look: a bar above the roof with the percentage on it, and the last hit's damage on a tag.</summary>
internal sealed class HealthBar : Component
{
    private const float MetresPerUnit = 0.007f;
    private const float FadeSeconds = 0.35f;
    private const float WornHealth = 0.55f;
    private const float LowHealth = 0.25f;

    // In metres. Toward the tail, so that from the chase camera it lies close over the vehicle and not on the road ahead.
    private static readonly Vector3 FromRoof = new(0, 0.55f, -1.2f);

    // Dark enough for white figures.
    private static readonly Rgba Sound = Rgba.Hex(0x1FAE55);
    private static readonly Rgba Worn = Rgba.Hex(0xE08A00);

    private readonly ImageWidget _health = Fill("Health", Sound).Set(fill => fill.BottomTint = Theme.Shading);
    private readonly ImageWidget _trail = Fill("Trail", Rgba.Hex(0xFFD9CF));
    private readonly TextWidget _percent = Ui.Text("HealthPercent", 42).Fill().Set(text => text.HasShadow = true);
    private readonly TextWidget _damage = Ui.Text("Damage", 46).Fill(10, 0, 10, 0);
    private readonly ImageWidget _tag;
    private readonly ImageWidget _bar;

    // How far the clips have the bar and its figures shown.
    private float _shown = 1;

    private HealthBar()
    {
        _tag = Ui.Box("Tag", Theme.Danger, 16).Size(144, 58).At(Anchor.TopRight, 20, 62).With(_damage);
        _bar = Ui.Box("Bar", Theme.Panel, 28).Size(320, 56).With(_trail, _health, _percent, _tag);

        // Clear until its first frame, which the vehicle in the menus never has.
        _bar.Rect.Opacity = 0;
    }

    public static SceneObject Build(float roofHeight)
    {
        var look = new HealthBar();
        var root = Ui.Widget("HealthBar", new Canvas { WorldScale = MetresPerUnit }).With(look._bar).Object;
        root.LocalPosition = new Vector3(0, roofHeight, 0) + FromRoof;
        var ui = root.Add(new HealthBarUI
        {
            HealthForground = look._health,
            HealthDelay = look._trail,
            HealthText = look._percent,
            DamageText = look._damage,
        });

        // Overlapping hits play these more than once, so each goes on from where the bar is.
        root.Add(new ClipPlayer(
            new Clip(ui.AutoShowAnimationClipName, 0.08f, t => look._shown = MathF.Max(look._shown, t)),
            new Clip(ui.DamageAnimationClipName, 0.45f, look.Jolt),
            new Clip(ui.AutoHideAnimationClipName, FadeSeconds, t => look._shown = MathF.Min(look._shown, 1 - t))));
        root.Add(look);
        return root;
    }

    // The figures and the show clip come only after the trail has shrunk, so the bar itself shows as soon as there is a trail.
    protected override void LateFrame()
    {
        var health = _health.FillAmount;
        _health.Color = health > WornHealth ? Sound : health > LowHealth ? Worn : Theme.Danger;
        _bar.Rect.Opacity = _trail.FillAmount > health ? 1 : MathF.Max(_shown, _bar.Rect.Opacity - Time.Delta / FadeSeconds);
        _percent.Rect.Opacity = _shown;
        _tag.Rect.Opacity = _damage.Text.Length > 0 ? _shown : 0;
    }

    private static ImageWidget Fill(string name, Rgba color) => Ui.Box(name, color, 22).Fill(6);

    private void Jolt(float t)
    {
        _shown = 1;
        _bar.Object.LocalPosition = new Vector3(12 * Ease.Wobble(t, swings: 3), 0, 0);
        _tag.Object.LocalScale = new Vector3(1 + 0.35f * Ease.Pulse(Ease.Out(t)));
    }
}
