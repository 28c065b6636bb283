namespace Kobbler.Game;

/// <summary>One rule of <see cref="HindiLanguage"/>: what to look for, and how to build what replaces it.</summary>
public sealed record CharacterAttributesHindi
{
    static readonly string[] withDot =
        ["ndh", "ravo", "ravi", "rathi", "shki", "kriy", "iksii", "dhrii", "sthree", "skriya", "nkriy", "ktrii"];

    /// <summary>The rule's own name.</summary>
    public string Character { get; init; } = "";

    public bool Append { get; init; }

    public bool AppendBefore { get; init; }

    public bool AppendFirst { get; init; }

    public bool AppendStart { get; init; }

    public List<string> CharacterCombinations { get; init; } = [];

    /// <summary>When given, the code of the one character that replaces every combination.</summary>
    public string CharacterHexValue { get; init; } = "";

    public string CharacterHexValue2 { get; init; } = "";

    public string CharRetain { get; init; } = "";

    public string CharRetain2 { get; init; } = "";

    /// <summary>A character's code with <see cref="AppendFirst"/> and <see cref="AppendStart"/>, otherwise plain text.</summary>
    public string CharName { get; init; } = "";

    public string BuildReplacement() =>
        CharacterHexValue != "" ? Chr(CharacterHexValue)
        : Append ? CharName + Chr(CharacterHexValue2)
        : AppendBefore ? Chr(CharacterHexValue2) + CharName
        : AppendFirst ? BuildFirst(Chr(CharName), Chr(CharacterHexValue2))
        : AppendStart ? Chr(CharName) + CharRetain + Chr(CharacterHexValue2)
        : CharName;

    static string Chr(string hexadecimal) => ((char)Convert.ToInt32(hexadecimal, 16)).ToString();

    string BuildFirst(string name, string second)
    {
        if (CharName == "006B")
        {
            return second + name;
        }

        if (!withDot.Contains(Character))
        {
            return name + second + CharRetain;
        }

        string dot = Chr(CharRetain2);
        Log.Info("dot " + dot);
        return name + second + (Character == "iksii" ? CharRetain + dot : dot + CharRetain);
    }
}
