/*
 * Pins down how the XML reader, the template evaluator and the JSON converter behave, odd results
 * included, so that a change to any of them shows. Most tests parse a short text and compare the
 * tree with a one-line form made by Sketch, which calls itself for child tags. The others check
 * printing, copying and searching, the errors that stop runaway input, and JSON escaping.
 */
using System.Text.Json;
using ExperimentalXML;
using JSONParse;
using XMLParse;

namespace Kobbler.Tests;

public class XmlTests
{
    /// <summary>
    /// The rows fix results that a strict XML reader would not give. A slash right after a value or
    /// name stays part of it, a double space makes a nameless attribute, a line break does not end
    /// a tag name, tags inside a comment are read, text after a child is lost, and an unclosed last
    /// tag is dropped.
    /// </summary>
    [Theory]
    [InlineData("""<a x="1" y=2 />""", """a[x="1",y=2]""")]
    [InlineData("""<a x="1"/><b />""", """a[x="1"/](b)""")]
    [InlineData("<a x:1 y=1:2 />", "a[x=1,y=1:2]")]
    [InlineData("<a x=1  y=2 />", "a[x=1,=,y=2]")]
    [InlineData("<a\nx=1></a>", "a\nx=1")]
    [InlineData("""<?xml version="1.0"?><a> t </a>""", "a:t")]
    [InlineData("<!-- <hidden /> --></stray><a />", "hidden a")]
    [InlineData("<a>t<b/>u</a>", "a:t(b/:u)")]
    [InlineData("<a><a>x</a></a>", "a(a:x)")]
    [InlineData("<a><a /><b /></a>", "a b")]
    [InlineData("<a /><b>dropped", "a")]
    [InlineData("<a /><", "a")]
    [InlineData("<a /><b c", "a")]
    public void TheReaderHasItsQuirks(string text, string expected) => Assert.Equal(expected, Sketch(XML.parseXmlList(text)));

    [Fact]
    public void ATreeIsSearchedPrintedAndCopied()
    {
        XMLTag a = XML.parseXmlString("<a b=1><c>t</c></a>");
        Assert.Equal("<a b=1>\r\n\t<c>t</c>\r\n</a>\r\n", a.ToString());
        Assert.Equal("1", a.attributeValue("B"));
        Assert.Null(a.attributeValue("B", caseInsensitive: false));

        XMLTag copy = a.copy();
        Assert.True(copy.perfectlyEquals(a));
        // Changing the copy's attribute must not reach the source; if the two shared attribute
        // objects, they would still be equal.
        copy.attributes[0].value = "2";
        Assert.False(copy.perfectlyEquals(a));

        // Without recursion allInside takes direct children only, so the 2 inside a is left out.
        // Order() keeps the check free of how sorting places tags of equal name.
        XMLTag sorted = XML.parseAsXML("<r><b>1</b><a><b>2</b></a><b>3</b></r>", sortInside: true);
        Assert.Equal(["1", "3"], sorted.allInside("b").Select(tag => tag.content).Order());
        Assert.True(sorted.IndexOf("c") < 0);
        Assert.Equal(2, sorted.inside("b", recursive: true)!.depth);

        // Two roots are wrapped in a tag called string, yet their parent stays null, so code that
        // climbs by parent does not meet the wrapper.
        XMLTag both = XML.parseAsXML("<a /><b />");
        Assert.Equal("string(a b)", Sketch([both]));
        Assert.All(both.insideTags, tag => Assert.Null(tag.parent));
    }

    /// <summary>
    /// An expanded template lands after its siblings, hence y before x, and a quoted name matches
    /// no tag. Repeats count down to 0: repeat=2 gives i1, then i0. When nested, the outer value
    /// changes slowest: 11, 01, 10, 00 for XY.
    /// </summary>
    [Theory]
    [InlineData("<r><template name=t><x /></template><p><t /><y /></p></r>", "r(p(y x))")]
    [InlineData("""<r><template name="t"><x /></template><t /></r>""", "r(t)")]
    [InlineData("<template name=t><x /></template><t />", "string(template[name=t](x) t)")]
    [InlineData("<p><template-repeat repeat=2 repeat-value=N><i id=iN /></template-repeat></p>", "p(i[id=i1] i[id=i0])")]
    [InlineData("<p><template-repeat repeat=0><i /></template-repeat></p>", "p")]
    [InlineData("<p><template-repeat repeat=x><i /></template-repeat></p>", "p(template-repeat[repeat=x](i))")]
    [InlineData(
        "<p><template-repeat repeat=2 repeat-value=Y><template-repeat repeat=2 repeat-value=X><i at=XY /></template-repeat></template-repeat></p>",
        "p(i[at=11] i[at=01] i[at=10] i[at=00])")]
    public void TemplatesExpand(string text, string expected) =>
        Assert.Equal(expected, Sketch([Experimental.parseWithEvaluation(text)]));

    [Fact]
    public void WhatHasNoBoundEndsInAnError()
    {
        // Template i holds what body makes for i + 1, so expanding t0 unrolls the whole chain.
        // With 12 links of 9 uses each that would be 9 to the 12th tags, which is why a size limit
        // has to stop it early.
        static string Chain(int count, Func<int, string> body) =>
            $"<r>{string.Concat(Enumerable.Range(0, count).Select(i => $"<template name=t{i}>{body(i + 1)}</template>"))}<t0 /></r>";

        (string Text, string Error)[] cases =
        [
            (string.Concat(Enumerable.Repeat("<a>", 100_000)), "nested more than"),
            ("<r><template name=t><t /></template><t /></r>", "uses itself"),
            ("<r><template-repeat repeat=2000000000><i /></template-repeat></r>", "characters"),
            (Chain(12, next =>
                string.Concat(Enumerable.Repeat($"<t{next} {new string('x', 9)}={new string('y', 999)} />", 9))), "characters"),
            (Chain(250, next => $"<in><t{next} /></in>"), "nested more than"),
            (Chain(100, next => $"< ><in><t{next} /></in></ >"), "nested more than"),
        ];
        Assert.All(cases, each =>
            Assert.Contains(each.Error, Assert.Throws<FormatException>(() => Experimental.parseWithEvaluation(each.Text)).Message));
    }

    /// <summary>
    /// Going back is not always exact. The b tags parted by c stay two keys of the same name, while
    /// neighbours become an array, which returns as a b inside a b.
    /// </summary>
    [Theory]
    [InlineData("<a><b>u</b></a>", """{"a":{"b":"u"}}""", "a(b:u)")]
    [InlineData("<a><b /><c /><b /></a>", """{"a":{"b":null,"c":null,"b":null}}""", "a(b c b)")]
    [InlineData("<a x=1>t<b>u</b><b>v</b><c /></a>", """{"a":{"#text":"t","@x":"1","b":["u","v"],"c":null}}""", "a[x=1]:t(b(b:u) b(b:v) c)")]
    public void TreesConvertToJsonAndBack(string text, string json, string back)
    {
        var converted = JSONObject.fromXMLTag(XML.parseAsXML(text));
        Assert.Equal(json, converted.ToString(true));
        Assert.Equal(back, Sketch([converted.toXMLTag()]));
    }

    [Fact]
    public void JsonEscapesQuotesAndControlCharacters()
    {
        // The text serves as both key and value, and the platform's own JSON parser reads it back,
        // so a missed escape in either place fails.
        const string Awkward = "say \"hi\"\\\n\u0001";
        using var parsed = JsonDocument.Parse(new JSONObject(Awkward, Awkward).ToString(true));
        Assert.Equal(Awkward, parsed.RootElement.GetProperty(Awkward).GetString());
    }

    // name[attributes]:content(children)
    static string Sketch(List<XMLTag> tags) => string.Join(' ', tags.Select(tag =>
        tag.name
        + (tag.attributes.Count > 0 ? $"[{string.Join(',', tag.attributes)}]" : "")
        + (tag.content != "" ? $":{tag.content}" : "")
        + (tag.insideTags.Count > 0 ? $"({Sketch(tag.insideTags)})" : "")));
}
