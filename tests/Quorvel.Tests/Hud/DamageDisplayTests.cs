/*
 * Applies damage to the car and times how the health bar, its trailing second bar, the figures and
 * the red flash respond. StartRace sets the health to 100, so that points of damage equal
 * percentages. The waits add up from the hit: each Until returns the seconds that passed since the
 * step before it.
 */
namespace Quorvel.Tests;

/// <summary>The health bar and the red flash.</summary>
public sealed class DamageDisplayTests : IDisposable
{
    private readonly TestGame _game = TestGame.Start();

    private HealthBarUI Bar => _game.Find<HealthBarUI>();
    private float BarOpacity => Bar.HealthForground.Rect.Tint.A;
    private float Flash => _game.Find<ScreenDamageEffectUI>().ScreenImage.Color.A;
    private (string, string) Figures => (Bar.HealthText.Text, Bar.DamageText.Text);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Every_vehicle_has_a_bar_which_the_menu_does_not_show()
    {
        Assert.False(_game.Shows("HealthBar"));
        // The templates are built from the assets, so vehicles that are not on show are covered
        // too.
        Assert.All(_game.Game.GetInventoryManager().QuorvelList, car =>
            Assert.Single(_game.Runtime.Assets.Peek<Template>(car.QuorvelReference.Name)!.Build().GetInChildren<HealthBarUI>()));
    }

    [Fact]
    public void A_hit_drops_the_bar_and_the_trail_follows_before_it_hides_again()
    {
        StartRace();
        Assert.Equal(("100 %", 0, 0), (Bar.HealthText.Text, BarOpacity, Flash));

        _game.Car.AddDamage(20);
        _game.Seconds(0.25f);
        Assert.Equal((0.8f, 1, 1, 1), (Bar.HealthForground.FillAmount, Bar.HealthDelay.FillAmount, BarOpacity, Flash));

        // About 0.7 s after the hit the figures change and the trail has caught up. The flash ends
        // at 0.8 s and the bar starts to fade at 3.3 s.
        Assert.Equal(0.45f, _game.Until(() => Figures == ("80 %", "-20.0")), 0.05f);
        Assert.InRange(Bar.HealthDelay.FillAmount, 0.78f, 0.8f);
        Assert.Equal(0.1f, _game.Until(() => Flash <= 0), 0.05f);
        Assert.Equal(2.5f, _game.Until(() => BarOpacity < 1), 0.1f);
        _game.Seconds(0.5f);
        Assert.Equal(0, BarOpacity);
    }

    [Theory]
    [InlineData(0.2f, 1)]
    [InlineData(0.6f, 0)]
    [InlineData(0.75f, 0)]
    [InlineData(2, 0)]
    public void Overlapping_hits_leave_the_bar_right(float secondsApart, int cancelledLines)
    {
        StartRace();
        _game.Car.AddDamage(20);
        _game.Seconds(secondsApart);

        _game.Car.AddDamage(12.5f);
        _game.Seconds(0.25f);
        Assert.Equal(1, Flash);
        _game.Seconds(2);

        // 100 - 20 - 12.5 leaves 67.5, shown rounded as 68. With hits 2 s apart, the first alone
        // would have begun to fade by now, so full opacity shows that the wait started anew.
        Assert.Equal((("68 %", "-12.5"), 0.675f, 1), (Figures, Bar.HealthForground.FillAmount, BarOpacity));
        Assert.InRange(Bar.HealthDelay.FillAmount, 0.65f, 0.675f);
        Assert.Equal(cancelledLines, _game.Log.Count("CAnceled"));
        _game.Seconds(1.5f);
        Assert.Equal(0, BarOpacity);
    }

    [Fact]
    public void A_fatal_hit_runs_to_its_end_like_any_other()
    {
        StartRace();

        _game.Car.AddDamage(150);

        // The loss shown is capped at the health there was: 100 of the 150.
        _game.Until(() => Figures == ("0 %", "-100.0"), limit: 2);
        _game.Until(() => BarOpacity == 0 && Flash <= 0, limit: 4);
    }

    private void StartRace()
    {
        _game.StartRace(0);
        _game.Car.CarHealth = _game.Car.CarMaxHealth = 100;
    }
}
