namespace Quorvel.Game;

/// <summary>One side goal of a stage. Its asset name is part of its save key.</summary>
public sealed class ChallengeData : DataAssetBase
{
    public required LocalizedText ChallengeDescription;
    public ChallengeType ChallengeType;

    /// <summary>The speed to reach in km/h, the most collisions allowed, or the coins to collect.</summary>
    public float NeededPoint;

    /// <summary>In this race or an earlier one.</summary>
    public bool ChallengeIsCompleted;

    /// <summary>In this race.</summary>
    public bool bChallengeFailed;

    /// <summary>Completed and stored, and so no longer judged.</summary>
    public bool ChallengePassedBefore;

    public delegate void DelegateOnChallengeCompleted();

    public delegate void DelegateOnChallengePassedBefore();

    public delegate void DelegateOnChallengeFailed();

    public event DelegateOnChallengeCompleted? OnChallengeCompleted;
    public event DelegateOnChallengePassedBefore? OnChallengePassedBefore;
    public event DelegateOnChallengeFailed? OnChallengeFailed;

    public void CheckChallengedPassedBefore(string fullSaveAddress)
    {
        var wasPassed = QuorvelSaveManager.LoadChallenge(fullSaveAddress);
        if (wasPassed)
        {
            (ChallengeIsCompleted, ChallengePassedBefore) = (true, true);
            OnChallengePassedBefore?.Invoke();
        }

        Log.Info($" challenge passed before -> Save Address : {fullSaveAddress}, bWasPassed : {wasPassed}");
    }

    public void RememberChallengedIfPassed(string fullSaveAddress)
    {
        if (ChallengeIsCompleted)
        {
            QuorvelSaveManager.SaveChallenge(fullSaveAddress);
            ChallengePassedBefore = true;
            Log.Info($"challenge name : {AssetName}, saved in : {fullSaveAddress}");
            OnChallengeCompleted?.Invoke();
        }
    }

    public void ChallengeFailed()
    {
        bChallengeFailed = true;
        OnChallengeFailed?.Invoke();
    }

    public void ResetValue() => (ChallengeIsCompleted, bChallengeFailed, ChallengePassedBefore) = (false, false, false);

    public void ResetDelegates() => (OnChallengeCompleted, OnChallengePassedBefore, OnChallengeFailed) = (null, null, null);
}
