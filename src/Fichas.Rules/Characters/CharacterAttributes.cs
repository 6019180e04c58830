namespace Fichas.Rules;

// The attribute values a character can have. Stored data, texts, hint pictures and portraits spell them as
// Spanish words; ValueWords maps between the two, and nothing else in the rules sees a word.

public enum HairLength : byte { Long, Short, Bald }

/// <summary>Hair colour; <see cref="None"/> only for a bald character, who then answers no to every hair-colour question.</summary>
public enum HairColour : byte { None, Brown, Black, Blond, Ginger }

public enum EyeColour : byte { Brown, Green, Blue }

public enum Skin : byte { White, Black }
