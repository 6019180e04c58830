/*
 * Gives the vocabulary of a card's looks as enums and answers the 18 yes/no questions about a
 * CardDesign by number. A question is just its index: the same number picks its text key and its
 * test, so the key list, the switch and the count have to change together.
 */
using Fichas.Rules.Editing;

namespace Fichas.Rules;

// Stand-ins until the rules project lands.
public enum HairLength { Long, Short, Bald }
/// <summary>
/// None answers no to all four hair colour questions, 3 to 6.
/// </summary>
public enum HairColour { None, Brown, Black, Blond, Ginger }
public enum EyeColour { Brown, Green, Blue }
public enum Skin { White, Black }
public enum FaceShape { Round, Oval, Square, Long }
public enum Eyebrows { Straight, Arched, Bushy, Thin }
public enum Mouth { Smile, Grin, Neutral, Smirk, Open }
public enum Nose { Button, Round, Long, Wide, Pointed }
public enum ClothingCut { Tee, VNeck, Collar, Jacket, Sweater, Vest }
public enum AgeHint { Young, Adult, Senior }
public enum GlassesKind { None, Round, Square }
public enum EarringKind { None, Studs, Hoops }
public enum HairAccessoryKind { None, Bow, Clip, Band, Flower }
public enum HatKind { None, Cap, Beanie, Fedora, Straw, Beret, Bowler, Tricorn, Bandana, Pointed, Feathered, Deerstalker }
public static class PlaceholderQuestions
{
    public const int Count = 18;
    /// <summary>
    /// Position is the question number passed to Answer, and the order is that of the Question
    /// enum: index 5, "hairYellow", is tested as Blond, and index 6, "hairOrange", as Ginger.
    /// </summary>
    public static readonly string[] Keys = ["hairLong","hairShort","hairBald","hairBrown","hairBlack","hairYellow","hairOrange","eyesBrown","eyesGreen","eyesBlue","accGlasses","accEarrings","accHair","accHat","otherBeard","otherMoustache","otherSkinWhite","otherSkinBlack"];
    /// <summary>
    /// Kinds collapse to yes or no for accessories: a Beret and a Cap both answer yes to question
    /// 13. A number outside 0 to 17 answers false instead of throwing.
    /// </summary>
    public static bool Answer(int q, CardDesign c) => q switch
    {
        0 => c.HairLength == HairLength.Long, 1 => c.HairLength == HairLength.Short, 2 => c.HairLength == HairLength.Bald,
        3 => c.HairColour == HairColour.Brown, 4 => c.HairColour == HairColour.Black, 5 => c.HairColour == HairColour.Blond, 6 => c.HairColour == HairColour.Ginger,
        7 => c.Eyes == EyeColour.Brown, 8 => c.Eyes == EyeColour.Green, 9 => c.Eyes == EyeColour.Blue,
        10 => c.Glasses != GlassesKind.None, 11 => c.Earrings != EarringKind.None, 12 => c.HairAccessory != HairAccessoryKind.None, 13 => c.Hat != HatKind.None,
        14 => c.Beard, 15 => c.Moustache, 16 => c.Skin == Skin.White, 17 => c.Skin == Skin.Black, _ => false,
    };
}
