/*
 * Turns each game event into a name and typed parameters and sends them to the analytics service.
 * The Log methods pass Send a function that builds the parameters, and Send calls it only once the
 * shared AnalyticsConnection reports ready. The selected car takes a similar path through
 * SetSelection, but is stored as user properties instead of an event.
 */
namespace Quorvel.Game;

/// <summary>
/// Every event that the game sends. Callers never wait and never learn the outcome: an event that finds the service
/// not ready is dropped. Names, types and the order of the parameters are an interface with whoever reads them.
/// </summary>
public class AnalyticsLogger : DataAssetBase
{
    public required AnalyticsConnection AnalyticsConnection;

    private static AnalyticsService Service => Runtime.Service<AnalyticsService>();

    /// <summary>
    /// The arms are tried in order, so each needs only its upper bound. Midnight has to be caught
    /// first, or "&lt; 9" would take it: hours 22, 23 and 0 give "22-1", and hour 1 gives "1-9".
    /// </summary>
    public static string GetTimeOfDayRange() => Runtime.WallClock.GetLocalNow().Hour switch
    {
        0 or >= 22 => "22-1",
        < 9 => "1-9",
        < 11 => "9-11",
        < 14 => "11-14",
        < 18 => "14-18",
        _ => "18-22",
    };

    /// <summary>
    /// Does nothing here; a subclass that knows its own event overrides it.
    /// </summary>
    public virtual void RunEvent() { }

    public void LogSimpleEvent(string eventName) => _ = Send(eventName, () => [], warnsWhenDropped: true);

    public void LogLevelCompletedEvent(
        string levelName, string endReason, int stars, int hitCount, int carHealth, float timeTaken, string carName, string skinName,
        int topSpeedLevel, int accelerationLevel, int steerLevel, int healthLevel)
    {
        _ = Send("level_completed", Parameters, warnsWhenDropped: true);

        // Runs only after the connection check succeeds, so the play count is the one saved at
        // that moment, not at the call. The time is sent as a whole number of thousandths: 12.3456
        // becomes 12346.
        AnalyticsParameter[] Parameters() =>
        [
            new("level_name", levelName),
            new("end_reason", endReason),
            new("stars", stars),
            new("car_hit_count", hitCount),
            new("car_health", carHealth),
            new("time_taken", Rounded(timeTaken * 1000)),
            new("car_name", carName),
            new("car_skin", skinName),
            new("topSpeed_level", topSpeedLevel),
            new("acceleration_level", accelerationLevel),
            new("steer_level", steerLevel),
            new("health_level", healthLevel),
            new("play_count", QuorvelSaveManager.GetLevelPlayCount(levelName)),
        ];
    }

    public void LogUpgradeCar(string carName, string upgradeType, int isFirstUpgrade, int isLastUpgrade)
    {
        _ = Send("car_upgrade", Parameters, warnsWhenDropped: true);

        AnalyticsParameter[] Parameters() =>
        [
            new("car_name", carName),
            new("upgrade_type", upgradeType),
            new("is_first_upgrade", isFirstUpgrade),
            new("is_last_upgrade", isLastUpgrade),
        ];
    }

    public void LogUserSelectedCar(string carName, string skinName) => _ = SetSelection(carName, skinName);

    public void LogLevelStart() => _ = Send("start_level", () => []);

    public void LogPlayerExperienceLevel(int playerLevel) => _ = Send("player_xp_level", () => [new("level", playerLevel)]);

    public void LogPurchasedCar(string purchasedCarName) => _ = Send("purchased_car", () => [new("car_name", purchasedCarName)]);

    public void LogPurchasedSkin(string purchasedCarName, string purchasedSkinName) =>
        _ = Send("purchased_skin", () => [new("car_name", purchasedCarName), new("skin_name", purchasedSkinName)]);

    /// <summary>
    /// The range is worked out when the event is sent, after any wait for the connection.
    /// </summary>
    public void LogPlayerStartTimeRange() => _ = Send("start_time", () => [new("time_range", GetTimeOfDayRange())]);

    public void LogFPS(string location)
    {
        // Sampled before the connection check, so that the event carries the rate at the moment of
        // the call, and the same number as the log line.
        var sample = Rounded(Runtime.Time.Monitor.FramesPerSecond);
        Log.Info($"FPS at current: {sample}");
        _ = Send("fps", () => [new("location", location), new("fps", sample), new("model_name", Device.ModelName)]);
    }

    /// <summary>
    /// Ties go to the even neighbour: 2.5 gives 2 and 3.5 gives 4. The cast then has no fraction
    /// left to cut off.
    /// </summary>
    private static int Rounded(float value) => (int)MathF.Round(value, MidpointRounding.ToEven);

    /// <summary>
    /// Events logged without the flag are dropped silently.
    /// </summary>
    private async Routine Send(string eventName, Func<AnalyticsParameter[]> parameters, bool warnsWhenDropped = false)
    {
        if (await AnalyticsConnection.CheckConnectionAsync())
        {
            Service.Send(eventName, parameters());
        }
        else if (warnsWhenDropped)
        {
            Log.Warning($"Failed to log event: {eventName}, file name is : {AssetName}");
        }
    }

    private async Routine SetSelection(string carName, string skinName)
    {
        if (await AnalyticsConnection.CheckConnectionAsync())
        {
            Service.SetUserProperty("selected_car", carName);
            // The car's name is put in front, so that skins of the same name on two cars stay
            // distinct.
            Service.SetUserProperty("selected_skin", $"{carName}_{skinName}");
        }
    }
}
