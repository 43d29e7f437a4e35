namespace Quorvel.Game;

/// <summary>Runs the scene's actions each time its object is switched on.</summary>
public sealed class Event_OnActivation : Component
{
    public List<Action> OnActivate = [];

    protected override void Enabled() => OnActivate.ForEach(action => action());
}
