namespace ExperimentalXML;

/// <summary>Pastes copies of tags, and stops before a few lines of templates can fill the memory or the stack.</summary>
sealed class Expansion
{
    const int MostCharacters = 4_000_000;

    // What a tag or an attribute counts for, besides its text.
    const int Overhead = 16;

    long pasted;

    /// <summary>Adds a copy of the source to the parent of the tag that asks for it.</summary>
    public XMLTag Paste(XMLTag source, XMLTag use)
    {
        Count(source, use, Ancestors(use) + 1);
        XMLTag copy = source.copy();
        use.parent!.insert(copy);
        return copy;
    }

    // Unnamed ones too, which a tag's depth leaves out.
    static int Ancestors(XMLTag tag) => tag.parent is { } parent ? Ancestors(parent) + 1 : 0;

    void Count(XMLTag tag, XMLTag use, int depth)
    {
        pasted += Overhead + tag.attributes.Sum(attribute => Overhead + (long)(attribute.value?.Length ?? 0));
        if (pasted > MostCharacters)
        {
            throw new FormatException($"<{use.name}> expands to more than {MostCharacters:N0} characters.");
        }

        if (depth > XML.DeepestNesting)
        {
            throw new FormatException($"<{use.name}> expands to tags nested more than {XML.DeepestNesting} deep.");
        }

        tag.insideTags.ForEach(child => Count(child, use, depth + 1));
    }
}
