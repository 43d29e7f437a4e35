namespace Quorvel.Game;

/// <summary>Sends one event without parameters, whose name is authored.</summary>
public sealed class AnalyticsLogger_NoParam : AnalyticsLogger
{
    public required string EventName;

    public override void RunEvent() => LogSimpleEvent(EventName);
}
