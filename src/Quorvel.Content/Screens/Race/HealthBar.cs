namespace Quorvel.Content;

/// <summary>The health bar's look: a bar above the roof with the percentage on it, and the last hit's damage on a tag.</summary>
internal sealed class HealthBar : Component
{
    private const float MetresPerUnit = 0.0064f;
    private const float WornHealth = 0.55f;
    private const float LowHealth = 0.25f;

    // Dark enough for white figures.
    private static readonly Rgba Healthy = Rgba.Hex(0x1FAE55);

    private readonly ImageWidget _health = Fill("Health", Healthy).Shaded();
    private readonly ImageWidget _trail = Fill("Trail", Rgba.Hex(0xFFD9CF));
    private readonly TextWidget _percent = Ui.Text("HealthPercent", 42).Fill().Shadowed();
    private readonly TextWidget _damage = Ui.Text("Damage", 46).Fill(10, 0, 10, 0);
    private readonly ImageWidget _tag;
    private readonly ImageWidget _bar;
    private float _figureOpacity = 1;

    private HealthBar()
    {
        _tag = Ui.Box("Tag", Theme.Danger, 16).Size(144, 58).At(Anchor.MiddleRight, 154).With(_damage);
        _bar = Ui.Box("Bar", Theme.Panel, 28).Size(320, 56).With(_trail, _health, _percent, _tag);

        // Clear until its first frame, which the vehicle in the menus never has.
        _bar.Rect.Opacity = 0;
    }

    public static SceneObject Build(float roofHeight)
    {
        var look = new HealthBar();
        var root = Ui.Widget("HealthBar", new Canvas { WorldScale = MetresPerUnit }).With(look._bar).Object;

        // The taller the vehicle, the further toward its tail: from the chase camera the bar then covers roof, not road.
        root.LocalPosition = new Vector3(0, roofHeight + 0.45f, 1.2f - 1.4f * roofHeight);
        var ui = root.Add(new HealthBarUI
        {
            HealthForground = look._health,
            HealthDelay = look._trail,
            HealthText = look._percent,
            DamageText = look._damage,
        });

        // Overlapping hits play these more than once, so each goes on from where the bar is.
        root.Add(new ClipPlayer(
            new Clip(ui.AutoShowAnimationClipName, 0.08f, look.Show),
            new Clip(ui.DamageAnimationClipName, 0.45f, look.Jolt),
            new Clip(ui.AutoHideAnimationClipName, 0.35f, look.Hide)));
        root.Add(look);
        return root;
    }

    protected override void Started() => Show(1);

    protected override void LateFrame()
    {
        var health = _health.FillAmount;
        _health.Color = health > WornHealth ? Healthy : health > LowHealth ? Theme.Amber : Theme.Danger;
        _percent.Rect.Opacity = _figureOpacity;
        _tag.Rect.Opacity = _damage.Text.Length > 0 ? _figureOpacity : 0;

        // The show clip comes with the figures, once the trail has shrunk: too late for anyone to see the trail.
        if (_trail.FillAmount > health)
        {
            _bar.Rect.Opacity = 1;
        }
    }

    private static ImageWidget Fill(string name, Rgba color) => Ui.Box(name, color, 22).Fill(6);

    private void Show(float t) => (_bar.Rect.Opacity, _figureOpacity) = (1, MathF.Max(_figureOpacity, t));

    private void Hide(float t) => _bar.Rect.Opacity = _figureOpacity = MathF.Min(_figureOpacity, 1 - t);

    private void Jolt(float t)
    {
        Show(1);
        _bar.Object.LocalPosition = new Vector3(12 * Ease.Wobble(t, swings: 3), 0, 0);
        _tag.Object.LocalScale = new Vector3(1 + 0.35f * Ease.Pulse(Ease.Out(t)));
    }
}
