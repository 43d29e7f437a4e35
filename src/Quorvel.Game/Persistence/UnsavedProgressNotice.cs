namespace Quorvel.Game;

/// <summary>Shows its panel while progress cannot be written, and hides it once a write has gone through.</summary>
public sealed class UnsavedProgressNotice(SceneObject panel) : Component
{
    protected override void LateFrame() => panel.IsActive = QuorvelSaveManager.IsBehind;
}
