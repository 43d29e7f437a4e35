namespace Quorvel.Game;

/// <summary>Judges the raced stage's challenges by what the vehicle reports.</summary>
public sealed class ChallengeManager : Component
{
    // Gives the challenge rows time to subscribe before they are told what was passed before.
    private const float SetUpDelay = 0.5f;

    public delegate void DelegateChallengeFailed(ChallengeData failedChallenge);

    public event DelegateChallengeFailed? ChallengeFailed;

    public GameMode GameMode { get; private set; } = null!;
    public List<ChallengeData> CurrentMapChallenges { get; private set; } = [];
    public int CollectedCoin { get; private set; }

    /// <summary>Guard-rail collisions in this race.</summary>
    public int CollideCount { get; private set; }

    /// <summary>The highest speed of this race, in km/h.</summary>
    public float LastTopSpeed { get; private set; }

    public int GetCollectedCoin() => CollectedCoin;

    /// <summary>Ignored once the race is over: the claim would mark a challenge completed that late as paid, without paying it.</summary>
    public void TopSpeedPeak(float carSpeed)
    {
        if (carSpeed >= LastTopSpeed && !GameMode.bRaceEnded)
        {
            LastTopSpeed = carSpeed;
            CheckChallengeCompleted(ChallengeType.TopSpeedPeak);
        }
    }

    /// <summary>A collision can only fail a challenge; whether one was kept is known at the finish line.</summary>
    public void OnCollided()
    {
        CollideCount++;
        foreach (var challenge in CurrentMapChallenges)
        {
            if (IsOpen(challenge, ChallengeType.NoCollision) && !IsMet(challenge))
            {
                Fail(challenge);
            }
        }
    }

    public void OnCoinCollected()
    {
        CollectedCoin++;
        CheckChallengeCompleted(ChallengeType.CollectCoin);
    }

    /// <summary>Completes and stores each open challenge of this kind whose target is met.</summary>
    public void CheckChallengeCompleted(ChallengeType challengeType)
    {
        foreach (var challenge in CurrentMapChallenges)
        {
            if (IsOpen(challenge, challengeType) && IsMet(challenge))
            {
                challenge.ChallengeIsCompleted = true;
                challenge.RememberChallengedIfPassed(GetChallengeSaveAddress(challenge));
            }
        }
    }

    public void ResetValues() => (CollectedCoin, CollideCount) = (0, 0);

    public string GetChallengeSaveAddress(ChallengeData challenge) => GetChallengeSaveAddress(GameMode.CurrentMapData.AssetName, challenge);

    public string GetChallengeSaveAddress(string mapDataName, ChallengeData challenge) => $"Challenge_{challenge.AssetName}_{mapDataName}";

    public void RemoveChallengeSaveData(ChallengeData challenge, MapData map)
    {
        var key = GetChallengeSaveAddress(map.AssetName, challenge);
        QuorvelSaveManager.RemoveChallenge(key);
        Log.Info($"Challenge : {challenge.AssetName} at : {key}");
    }

    protected override void Started()
    {
        GameMode = GameInstance.Instance.GetGameMode();
        GameMode.OnPreRaceEnded += OnPreRaceEnd;
        GameMode.OnDrivingIsReady += OnDrivingIsReady;
    }

    protected override void Disabled()
    {
        ChallengeFailed = null;
        if (GameMode.IsAlive())
        {
            GameMode.OnPreRaceEnded -= OnPreRaceEnd;
            GameMode.OnDrivingIsReady -= OnDrivingIsReady;
        }

        CurrentMapChallenges.ForEach(challenge => challenge.ResetDelegates());
    }

    private static bool IsOpen(ChallengeData challenge, ChallengeType type) =>
        challenge.ChallengeType == type && challenge is { ChallengePassedBefore: false, bChallengeFailed: false };

    private bool IsMet(ChallengeData challenge) => challenge.ChallengeType switch
    {
        ChallengeType.TopSpeedPeak => LastTopSpeed >= challenge.NeededPoint,
        ChallengeType.NoCollision => CollideCount <= challenge.NeededPoint,
        ChallengeType.CollectCoin => CollectedCoin >= challenge.NeededPoint,
        _ => false,
    };

    private void Fail(ChallengeData challenge)
    {
        challenge.ChallengeFailed();
        ChallengeFailed?.Invoke(challenge);
    }

    private void OnDrivingIsReady(QuorvelCarArcade quorvelCar, QuorvelCamera quorvelCamera) => _ = SetUpChallenges();

    private async Routine SetUpChallenges()
    {
        CurrentMapChallenges = GameMode.CurrentMapData.RuleData.ChallengeList;
        await Wait.Seconds(SetUpDelay);
        foreach (var challenge in CurrentMapChallenges)
        {
            challenge.ResetValue();
            challenge.CheckChallengedPassedBefore(GetChallengeSaveAddress(challenge));
        }
    }

    // A race that ended in a wreck or ran out of time has not driven the stage, however few its collisions.
    private void OnPreRaceEnd()
    {
        if (GameMode.RaceEndReason == EndRaceReason.PassFinishLine)
        {
            CheckChallengeCompleted(ChallengeType.NoCollision);
        }
    }
}
