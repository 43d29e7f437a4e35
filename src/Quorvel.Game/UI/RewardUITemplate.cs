using System.Globalization;

namespace Quorvel.Game;

/// <summary>A tile that shows one reward. Nothing brings a greyed tile back: screens make new ones for each showing.</summary>
public sealed class RewardUITemplate : Component
{
    public required ImageWidget Image_RewardIcon;

    /// <summary>The count, or a description in its place.</summary>
    public required TextWidget Text_RewardCount;

    public required ParticleEffect StarParticle;
    public required ImageWidget Image_ClaimedRewardCheckbox;
    public Rgba InactiveColor = new(0.5f, 0.5f, 0.5f);
    public required SceneObject DoubleIcon;

    /// <summary>The count that the tile showed before it was last doubled.</summary>
    public int RewardCount { get; private set; }

    public void FillData(Picture? icon, string count, Rgba starColor, bool doubledReward)
    {
        Image_RewardIcon.Picture = icon;
        Text_RewardCount.Text = count;
        StarParticle.StartColor = starColor;
        if (count == "0")
        {
            InactiveRewardUI();
        }

        DoubleIcon.IsActive = doubledReward;
    }

    public void ActiveClaimCheckbox() => Image_ClaimedRewardCheckbox.Object.IsActive = true;

    public void InactiveRewardUI()
    {
        GreyOut();
        ActiveClaimCheckbox();
    }

    public void InactiveRewardUINoCheckBox()
    {
        Object.Get<ImageWidget>()?.Color = InactiveColor;
        GreyOut();
    }

    public void DoubleReward()
    {
        if (int.TryParse(Text_RewardCount.Text, CultureInfo.InvariantCulture, out var count))
        {
            RewardCount = count;
            Text_RewardCount.Text = (2 * count).ToText();
            DoubleIcon.IsActive = true;
        }
    }

    public void UpdateRewardCountAsDescriptionText(LocalizedText text) => text.Fetch(this, fetched => Text_RewardCount.Text = fetched);

    private void GreyOut()
    {
        Image_RewardIcon.Color = Text_RewardCount.Color = InactiveColor;
        StarParticle.Object.IsActive = false;
    }
}
