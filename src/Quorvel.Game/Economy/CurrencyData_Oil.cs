using System.Globalization;

namespace Quorvel.Game;

/// <summary>The energy that races cost. It comes back by the wall clock, also while the game is closed.</summary>
public sealed class CurrencyData_Oil : CurrencyData
{
    /// <summary>What it costs to start or retry a stage.</summary>
    public const int RacePrice = 5;

    public const string FullDisplay = "Full";
    public const string LastRefillTimeKey = "LastRefillTime";

    /// <summary>Beside <see cref="LastRefillTimeKey"/>: the same moment in a form that reads back the same anywhere.</summary>
    public const string LastRefillMomentKey = "LastRefillMoment";

    private const string OutOfOilKey = "OutOfOilUniqueEventLog";
    private const float TickSeconds = 1;

    public int MaxOil = 30;

    /// <summary>Seconds for one unit.</summary>
    public float RefillTime = 150;

    /// <summary>A refill routine is running.</summary>
    public bool bNeedToRefill;

    /// <summary>The local time, with its offset from UTC, from which the next unit counts.</summary>
    public DateTimeOffset LastRefillTime;

    private Routine? _refill;

    public delegate void DelegateOnUpdateRemainingTime(string displayString);

    public delegate void DelegateOnOilFull(string displayString);

    public event DelegateOnUpdateRemainingTime? OnUpdateRemainingTime;
    public event DelegateOnOilFull? OnOilFull;

    /// <summary>The last text published: the time to the next unit, or <see cref="FullDisplay"/>.</summary>
    public string TimeDisplay { get; private set; } = "";

    /// <summary>Oil paid for a race that has not begun yet. Kept here because a retry pays before the reload.</summary>
    public int PaidForNextRace { get; set; }

    private static DateTimeOffset Now => Runtime.WallClock.GetLocalNow();
    private static TimeZoneInfo Zone => Runtime.WallClock.LocalTimeZone;
    private static Preferences Preferences => Runtime.Preferences;

    public bool NeedRefill() => CurrencyCount < MaxOil;

    public void StartRefill()
    {
        LoadOilLastRefillDate();
        RefillOil();
    }

    public void RefillOil()
    {
        if (!bNeedToRefill)
        {
            bNeedToRefill = true;
            _refill?.Stop();
            _refill = KeepRefilling();
        }
    }

    public void OilIsFull()
    {
        (bNeedToRefill, TimeDisplay) = (false, FullDisplay);
        DeleteOilLastRefillDate();
        OnOilFull?.Invoke(TimeDisplay);
    }

    public void DisplayTimeFormat(float totalSeconds) => TimeDisplay = MinutesAndSeconds(totalSeconds);

    /// <summary>As the oil counter writes a time: mm:ss, with as many minutes as there are.</summary>
    public static string MinutesAndSeconds(float totalSeconds)
    {
        var minutes = (int)MathF.Floor(totalSeconds / 60);
        var seconds = (int)MathF.Floor(totalSeconds % 60);
        return string.Create(CultureInfo.InvariantCulture, $"{minutes:00}:{seconds:00}");
    }

    /// <summary>Seconds until the clock adds the next unit, as the counter shows them.</summary>
    public double SecondsToNextUnit() => RefillTime - (Now - LastRefillTime).TotalSeconds % RefillTime;

    /// <summary>Seconds until the count reaches <paramref name="count"/>; 0 when it has.</summary>
    public double SecondsUntil(int count) =>
        count <= CurrencyCount ? 0 : SecondsToNextUnit() + (Math.Min(count, MaxOil) - CurrencyCount - 1) * (double)RefillTime;

    public void OilConsumedRightNow()
    {
        RestartPeriod();
        if (GetOutOfOilUniqueEventLog())
        {
            SetOutOfOilUniqueEventLog(false);
        }
    }

    public void OutOfOil() => SetOutOfOilUniqueEventLog(true);

    // The moment first: it rules, so a kill between the two writes leaves the newer time.
    public void SaveOilLastRefillDate()
    {
        Preferences.SetText(LastRefillMomentKey, OilClockText.Moment(LastRefillTime, Zone));
        Preferences.SetText(LastRefillTimeKey, OilClockText.Local(LastRefillTime, Zone));
    }

    /// <summary>A date that is missing or cannot be read in any form counts as now.</summary>
    public void LoadOilLastRefillDate()
    {
        var stored = IsDateSaveKeyCreated()
            ? OilClockText.Read(Preferences.GetText(LastRefillTimeKey), Preferences.GetText(LastRefillMomentKey), Zone, Now)
            : null;
        if (QuorvelSaveManager.LoadLastOilRefill() is [var from, var until] && stored is not null && Read(from) == stored)
        {
            stored = Read(until);
        }

        LastRefillTime = stored ?? Now;
    }

    public bool IsDateSaveKeyCreated() => Preferences.Has(LastRefillTimeKey);

    public void DeleteOilLastRefillDate()
    {
        Preferences.Delete(LastRefillMomentKey);
        Preferences.Delete(LastRefillTimeKey);
    }

    /// <summary>Whether the analytics have heard of a refused payment since the last one that went through.</summary>
    public bool GetOutOfOilUniqueEventLog() => Preferences.GetInt(OutOfOilKey) == 1;

    public void SetOutOfOilUniqueEventLog(bool isOutOfOil) => Preferences.SetInt(OutOfOilKey, isOutOfOil ? 1 : 0);

    public void RemoveOilSaveFile()
    {
        Log.Info($"oil Key Removed : {GetSaveName()}");
        QuorvelSaveManager.RemoveCurrency(GetSaveName());
    }

    private static DateTimeOffset? Read(string? text) => OilClockText.Read(text, Zone, Now);

    private async Routine KeepRefilling()
    {
        while (bNeedToRefill)
        {
            await Runtime.Wait.Seconds(TickSeconds);
            if (bNeedToRefill)
            {
                Tick();
            }
        }
    }

    private void Tick()
    {
        var elapsed = (Now - LastRefillTime).TotalSeconds;
        if (!NeedRefill())
        {
            OilIsFull();
        }
        else if (elapsed >= RefillTime)
        {
            RefillTo(periods: (int)Math.Min(Math.Floor(elapsed / RefillTime), MaxOil));
        }
        else if (elapsed < 0)
        {
            // A clock set back would otherwise be waited out, behind a countdown that starts over and over.
            RestartPeriod();
        }
        else
        {
            DisplayTimeFormat((float)SecondsToNextUnit());
            OnUpdateRemainingTime?.Invoke(TimeDisplay);
        }
    }

    private void RestartPeriod()
    {
        LastRefillTime = Now;
        SaveOilLastRefillDate();
    }

    // The clock moves on by the periods paid, so the part of one already waited still counts. The count and the clock are
    // in two files: the save notes which stretch of time its count includes, so that a kill between the two writes neither
    // loses these units nor earns them again.
    private void RefillTo(int periods)
    {
        var (from, count) = (LastRefillTime, Math.Min(CurrencyCount + periods, MaxOil));
        LastRefillTime = from + periods * TimeSpan.FromSeconds(RefillTime);
        using (QuorvelSaveManager.InOneWrite())
        {
            QuorvelSaveManager.SaveLastOilRefill(OilClockText.Moment(from, Zone), OilClockText.Moment(LastRefillTime, Zone));
            SetCurrencyCount(count);
            Save();
        }

        SaveOilLastRefillDate();
        Log.Info($"currentOil : {count}");
    }
}
