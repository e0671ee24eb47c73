/*
 * Tests how a label turns tagged text into glyphs, read back through GetGlyphs: positions show the
 * line breaks, and colour and size show which tags were in force.
 */
namespace Duskhold.Engine.Tests.UI;

public sealed class LabelTests : InterfaceTest
{
    /// <summary>
    /// At the default size a Chinese character is 20 wide, so 15 fill the 300. The full stop may
    /// not begin a line, so the character before it moves down too, leaving 14.
    /// </summary>
    [Theory]
    [InlineData("<COLOR=#FF0000>a<size=30>b</Size></color>c", "abc")]
    [InlineData("1 < 2 <tag> <color=nonsense>", "1 < 2 <tag> <color=nonsense>")]
    [InlineData("aaaa bbbb cccc dddd eeee ffff gggg hhhh", "aaaa bbbb cccc dddd eeee ffff |gggg hhhh")]
    [InlineData(
        "aaaa\u00A0bbbb\u00A0cccc\u00A0dddd\u00A0eeee\u00A0ffff\u00A0gggg\u00A0hhhh",
        "aaaa\u00A0bbbb\u00A0cccc\u00A0dddd\u00A0eeee\u00A0ffff\u00A0|gggg\u00A0hhhh"
    )]
    [InlineData("一二三四五六七八九十一二三四五。六", "一二三四五六七八九十一二三四|五。六")]
    [InlineData("mmmmmmmmmmmmmmmmmmmm", "mmmmmmmmmmmmmmmm|mmmm")]
    public void ReadsTagsAndBreaksLines(string text, string lines)
    {
        var label = new Label { Text = text };
        Box(Root, 300, 100, label);

        Glyph[] glyphs = label.GetGlyphs(out _).ToArray();

        IEnumerable<string> shown = glyphs
            .GroupBy(glyph => glyph.Position.Y, glyph => (char)glyph.CodePoint)
            .Select(line => string.Concat(line));
        Assert.Equal(lines, string.Join('|', shown));
    }

    [Fact]
    public void TagsNestUnlessTheTextIsPlain()
    {
        var label = new Label { Text = "<color=#FF0000>a<color=white><size=30>b</size></color>c</color>d" };
        Box(Root, 300, 100, label);

        // A closing tag brings back the value of the enclosing one; null means no colour tag
        // applies.
        Assert.Equal(
            [(Color.Red, 20), (Color.White, 30), (Color.Red, 20), (null, 20)],
            label.GetGlyphs(out _).ToArray().Select(glyph => (glyph.Color, (int)glyph.Size))
        );
        label.Plain = true;
        Assert.Equal(label.Text.Length, label.CharacterCount);
    }
}
