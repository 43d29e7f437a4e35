/*
 * Fills an AnalyticsManager with loggers that the two Sender overloads make. Both hand over the
 * same connection field, so all loggers of one AnalyticsAssets report through it.
 */
namespace Quorvel.Content;

/// <summary>The analytics senders. They share one connection, which outlives the gameplay scene.</summary>
public sealed class AnalyticsAssets
{
    private readonly AnalyticsConnection _connection = new() { AssetName = "Analytics_Connection" };

    /// <summary>
    /// Each call makes new loggers, but never a new connection.
    /// </summary>
    public AnalyticsManager NewManager() => new()
    {
        LevelCompletedEvent = Sender("LevelCompleted"),
        CarUpgradeEvent = Sender("CarUpgrade"),
        NoOilEvent = Sender("NoOil", "no_oil"),
        PlayerXPLevelUpEvent = Sender("PlayerLevel"),
        PurchaseCarEvent = Sender("PurchaseCar"),
        PurchaseSkinEvent = Sender("PurchaseSkin"),
        StartTimeRangeEvent = Sender("StartTime"),
        DoubleCoinOnResultEvent = Sender("DoubleCoin", "double_coin"),
        FpsAtStartOfRaceEvent = Sender("FpsAtRaceStart"),
        FpsAtStartOfCity = Sender("FpsAtCity"),
    };

    private AnalyticsLogger Sender(string name) => new() { AssetName = $"Analytics_{name}", AnalyticsConnection = _connection };

    /// <summary>
    /// For events whose name is set here: NoOil becomes the asset Analytics_NoOil, with no_oil as
    /// its event name.
    /// </summary>
    private AnalyticsLogger_NoParam Sender(string name, string eventName) =>
        new() { AssetName = $"Analytics_{name}", AnalyticsConnection = _connection, EventName = eventName };
}
