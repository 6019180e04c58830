namespace Fichas.Rules;

// The vocabulary of a portrait's look. Portrait painters switch over these, so new values go at the end.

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
