namespace Quorvel.Tests;

public sealed partial class TestGame
{
    private const float LongestRace = 300;

    // Nobody watches, so the drive takes few and long frames.
    private const float DrivingFramesPerSecond = 25;

    /// <summary>Holds these keys and lets go of all others.</summary>
    public void Hold(params Key[] keys)
    {
        foreach (var key in Enum.GetValues<Key>())
        {
            Runtime.Input.SetHeld(key, keys.Contains(key));
        }
    }

    /// <summary>Steps for this long and looks after each frame.</summary>
    public void During(float seconds, Action look)
    {
        for (var frame = 0; frame < seconds * FramesPerSecond; frame++)
        {
            Frames(1);
            look();
        }
    }

    /// <summary>Loads a stage without paying for it and races it to the finish line.</summary>
    public void FinishStage(int index)
    {
        StartRace(index);
        Assert.Equal(EndRaceReason.PassFinishLine, DriveToEnd());
    }

    /// <summary>Lets the test driver sit through what is left of the countdown and race until the race ends.</summary>
    public EndRaceReason DriveToEnd(Driver? driver = null)
    {
        var (usual, reason) = (FramesPerSecond, default(EndRaceReason?));
        Race.OnRaceEnded += ended => reason = ended;
        FramesPerSecond = DrivingFramesPerSecond;
        DriveUntil(() => reason is not null, driver);
        FramesPerSecond = usual;
        return reason!.Value;
    }

    public void DriveUntil(Func<bool> arrived, Driver? driver = null)
    {
        driver ??= new Driver(Runtime);
        Until(Arrived, LongestRace, "the test driver to arrive");
        driver.LetGo();

        bool Arrived()
        {
            driver.Drive();
            return arrived();
        }
    }
}
