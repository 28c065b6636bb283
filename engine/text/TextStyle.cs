namespace Kobbler.Engine;

/// <summary>What decides the shape of a text, apart from its size. The spacings are in hundredths of an em.</summary>
readonly record struct TextStyle(string Family, string Language, float CharacterSpacing, float LineSpacing);
