namespace Quorvel.Game;

/// <summary>Starts the analytics service, once for each run of the game, as soon as a check finds it ready.</summary>
public sealed class AnalyticsConnection : DataAssetBase
{
    public bool Connected { get; private set; }
    public bool Connecting { get; private set; }

    private static AnalyticsService Service => Runtime.Service<AnalyticsService>();

    /// <summary>Until one check has succeeded, every call makes its own, one at a time.</summary>
    public async Routine<bool> CheckConnectionAsync()
    {
        while (Connecting)
        {
            await Runtime.Wait.NextFrame();
        }

        if (Connected)
        {
            return true;
        }

        Connecting = true;
        try
        {
            Connected = await Service.CheckAvailability();
            if (Connected)
            {
                InitAnalyticsService();
            }

            return Connected;
        }
        finally
        {
            Connecting = false;
        }
    }

    private static void InitAnalyticsService()
    {
        Service.CollectionIsEnabled = true;
        Service.UserId = Device.UniqueIdentifier;
        Service.Send(AnalyticsService.LoginEvent);
        Service.Send(AnalyticsService.AppOpenEvent);
    }
}
