/*
 * Rewrites a parsed tree in place, first replacing uses of templates by copies of their children,
 * then unrolling repeat blocks. Both passes list their tags before changing anything, paste
 * through an Expansion that limits the growth, and remove the tag they have expanded. A tag whose
 * parent is missing or unnamed is left alone, since there is no named parent to paste into.
 */
using System.Globalization;

namespace ExperimentalXML;

/// <summary>Expands named templates and repeated blocks in a tree of tags. Those at the top level stay as they are.</summary>
public static class Experimental
{
    public const string templateName = "template";
    public const string repeatingTemplate = "template-repeat";

    public static XMLTag parseWithEvaluation(string text, bool sortInside = false)
    {
        XMLTag root = XML.parseAsXML(text, sortInside);
        evaluate(root);
        return root;
    }

    public static void evaluate(XMLTag root)
    {
        // Templates go first, so that repeat blocks pasted from them are unrolled as well.
        evaluateTemplates(root);
        evaluateRepeatingTags(root);
    }

    /// <summary>Replaces each tag that bears a template's name by the template's children, which go to the end of its parent.</summary>
    public static void evaluateTemplates(XMLTag root)
    {
        var expansion = new Expansion();
        foreach (XMLTag template in root.allInside(templateName, recursive: true))
        {
            if (template.attributeValue("name") is not { } name)
            {
                // A template without a name stays in the tree.
                continue;
            }

            // This catches longer cycles too. If A uses B and B uses A, handling A puts its use of
            // B inside B, and B then fails here.
            if (template.inside(name, recursive: true) is not null)
            {
                throw new FormatException($"The template '{name}' uses itself.");
            }

            // The search also covers templates not yet handled, so a use inside one of them is
            // expanded before that template is pasted.
            foreach (XMLTag use in root.allInside(name, recursive: true).Where(use => !use.IsParentEmpty))
            {
                template.insideTags.ForEach(child => expansion.Paste(child, use));
                use.parent!.removeInnerTag(use);
            }

            if (!template.IsParentEmpty)
            {
                template.parent!.removeInnerTag(template);
            }
        }
    }

    /// <summary>Pastes each block's children "repeat" times, counting down in place of its "repeat-value".</summary>
    public static void evaluateRepeatingTags(XMLTag root)
    {
        var expansion = new Expansion();
        List<XMLTag> blocks = root.allInside(repeatingTemplate, recursive: true);
        // Inner blocks must be unrolled before an outer one copies them, because copies of a block
        // are not in this list.
        sortByDepth(blocks);
        foreach (XMLTag block in blocks)
        {
            if (block.IsParentEmpty || !int.TryParse(block.attributeValue("repeat"), CultureInfo.InvariantCulture, out int repeat))
            {
                continue;
            }

            string? counter = block.attributeValue("repeat-value");
            // A repeat of zero or less just removes the block. The check for children stops a huge
            // repeat of an empty block from looping for nothing, as no paste would reach the
            // limit.
            for (int left = repeat; left > 0 && block.insideTags.Count > 0; left--)
            {
                foreach (XMLTag child in block.insideTags)
                {
                    XMLTag copy = expansion.Paste(child, block);
                    if (!string.IsNullOrEmpty(counter))
                    {
                        // With repeat=3 the copies get 2, 1 and 0.
                        Substitute(copy, counter, left - 1);
                    }
                }
            }

            block.parent!.removeInnerTag(block);
        }
    }

    /// <summary>Deepest first.</summary>
    public static void sortByDepth(List<XMLTag> list)
    {
        // OrderByDescending is stable, so blocks of equal depth keep their order. The array must
        // be filled before the list is cleared.
        XMLTag[] sorted = [.. list.OrderByDescending(tag => tag.depth)];
        list.Clear();
        list.AddRange(sorted);
    }

    /// <summary>
    /// Changes only the pasted tag's own attributes, not its text or children. An empty value fails
    /// like a missing one, since copying has made it null.
    /// </summary>
    static void Substitute(XMLTag tag, string counter, int count)
    {
        foreach (XMLAttribute attribute in tag.attributes)
        {
            attribute.value = attribute.value?.Replace(counter, count.ToString(CultureInfo.InvariantCulture))
                ?? throw new FormatException($"<{tag.name}> is repeated, so its attribute '{attribute.name}' needs a value.");
        }
    }
}
