/*
 * Gives the game one method per occasion and forwards each to the logger held for it. Events with
 * a fixed shape go through a named method of AnalyticsLogger, which decides the event's name,
 * while the two AnalyticsLogger_NoParam fields send whatever name their own data holds, through
 * RunEvent. The manager itself adds the map name, the wording of the end reason and the place of a
 * frame-rate sample.
 */
namespace Quorvel.Game;

/// <summary>Holds a sender for each kind of event, and fills in what its callers need not know.</summary>
public sealed class AnalyticsManager : Component
{
    public required AnalyticsLogger LevelCompletedEvent;
    public required AnalyticsLogger CarUpgradeEvent;
    /// <summary>
    /// Needs the derived type, because RunEvent on a plain AnalyticsLogger sends nothing.
    /// </summary>
    public required AnalyticsLogger_NoParam NoOilEvent;
    public required AnalyticsLogger PlayerXPLevelUpEvent;
    public required AnalyticsLogger PurchaseCarEvent;
    public required AnalyticsLogger PurchaseSkinEvent;
    public required AnalyticsLogger StartTimeRangeEvent;
    public required AnalyticsLogger_NoParam DoubleCoinOnResultEvent;
    public required AnalyticsLogger FpsAtStartOfRaceEvent;
    public required AnalyticsLogger FpsAtStartOfCity;

    /// <summary>
    /// These strings are sent as the event's "end_reason", so changing one splits the recorded
    /// data. A reason without an arm of its own is reported as "unknown".
    /// </summary>
    public static string GetEndReasonReportName(EndRaceReason endReason) => endReason switch
    {
        EndRaceReason.PassFinishLine => "finished",
        EndRaceReason.DeadHealth => "death",
        EndRaceReason.EndTime => "timeout",
        _ => "unknown",
    };

    /// <summary>
    /// The level is not passed in but read from MapManager at the call, with an empty name when no
    /// map has been played. The logger also looks up the play count by that name.
    /// </summary>
    public void LogLevelCompleted(
        EndRaceReason endReason, int stars, int hitCount, int carHealth, float raceTime, string carName, string skinName,
        int topSpeedLevel, int accelerationLevel, int steerLevel, int healthLevel) =>
        LevelCompletedEvent.LogLevelCompletedEvent(
            MapManager.LastPlayedMapName ?? "", GetEndReasonReportName(endReason), stars, hitCount, carHealth, raceTime, carName,
            skinName, topSpeedLevel, accelerationLevel, steerLevel, healthLevel);

    public void LogCarUpgrade(string carName, string upgradeType, int isFirstUpgrade, int isLastUpgrade) =>
        CarUpgradeEvent.LogUpgradeCar(carName, upgradeType, isFirstUpgrade, isLastUpgrade);

    public void LogNoOil()
    {
        NoOilEvent.RunEvent();
        Log.Info("No Oild Event Sent");
    }

    public void LogPlayerXPLevelUp(int playerLevel) => PlayerXPLevelUpEvent.LogPlayerExperienceLevel(playerLevel);

    public void LogPurchaseCar(string carName) => PurchaseCarEvent.LogPurchasedCar(carName);

    public void LogPurchaseSkin(string carName, string skinName) => PurchaseSkinEvent.LogPurchasedSkin(carName, skinName);

    public void LogStartTimeRange() => StartTimeRangeEvent.LogPlayerStartTimeRange();

    public void LogDoubleCoinOnResult() => DoubleCoinOnResultEvent.RunEvent();

    /// <summary>
    /// Shares the event name "fps" with the city's sample; only the location string tells the two
    /// apart.
    /// </summary>
    public void LogFPSAtRaceStart() => FpsAtStartOfRaceEvent.LogFPS("start_of_race");

    public void LogFPSAtCity() => FpsAtStartOfCity.LogFPS("start_of_city");
}
