namespace Fichas.Rules;

/// <summary>
/// The 18 yes/no questions, in catalogue order (the order the screen lists them and the computer draws
/// them by). <see cref="QuestionCatalogue.Key"/> gives each one's stored key, "hairLong" to "otherSkinBlack".
/// </summary>
public enum Question : byte
{
    HairLong,
    HairShort,
    HairBald,
    HairBrown,
    HairBlack,
    HairYellow,
    HairOrange,
    EyesBrown,
    EyesGreen,
    EyesBlue,
    AccGlasses,
    AccEarrings,
    AccHair,
    AccHat,
    OtherBeard,
    OtherMoustache,
    OtherSkinWhite,
    OtherSkinBlack,
}
