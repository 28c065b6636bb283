using System.Text;

namespace Kobbler.LevelImport;

/// <summary>Rewrites ordinary XML into the forms that our reader understands.</summary>
public static class XMLCleaner
{
    public static string RemoveQuotationMarks(string text) => text.Replace("\"", "");

    /// <summary>Gives each self-closing tag a closing tag instead. It needs white space after its name.</summary>
    public static string RemoveSelfClosingTags(string text)
    {
        var cleaned = new StringBuilder();
        int done = 0;
        while (text.IndexOf("/>", done, StringComparison.Ordinal) is >= 0 and var slash)
        {
            int open = text.LastIndexOf('<', slash);
            if (open < done)
            {
                throw new FormatException("a \"/>\" has no \"<\" before it");
            }

            string tag = text[(open + 1)..slash];
            int nameLength = tag.AsSpan().IndexOfAny(" \t\r\n");
            if (nameLength < 0)
            {
                throw new FormatException($"<{tag}/> needs white space after its name");
            }

            cleaned.Append(text, done, slash - done).Append("></").Append(tag, 0, nameLength).Append('>');
            done = slash + 2;
        }

        return cleaned.Append(text, done, text.Length - done).ToString();
    }
}
