namespace Quorvel.Game;

/// <summary>The widgets of one challenge row on the result screen.</summary>
public readonly record struct ChallengeUIField(
    SceneObject Object_Challenge,
    TextWidget Text_Description,
    TextWidget Text_Progress,
    ImageWidget Image_Checkbox,
    ImageWidget Image_Skillpoint);
