/*
 * Checks how Shown makes text fit to print: both methods escape control characters, but only Text
 * shortens.
 */
using Hexpop.Engine;
using Xunit;

namespace Hexpop.Tests.Engine.Files;

public sealed class ShownTests
{
    /// <summary>
    /// U+202E reverses the text after it and U+2028 breaks the line, so they are escaped too, while
    /// accented letters and symbols stay.
    /// </summary>
    [Theory]
    [InlineData("1 2 3", "1 2 3")]
    [InlineData("a\nb\r\tc", "a\\nb\\r\\tc")]
    [InlineData("\u001b[2J\u0007\u0000", "\\u001B[2J\\u0007\\u0000")]
    [InlineData("é ★ 漢", "é ★ 漢")]
    [InlineData("abc\u202Efed", "abc\\u202Efed")]
    [InlineData("\u0085\u2028", "\\u0085\\u2028")]
    public void Control_characters_are_shown_escaped(string text, string shown)
    {
        Assert.Equal(shown, Shown.Text(text));
        Assert.Equal(shown, Shown.Path(text));
    }

    /// <summary>
    /// "ab😀c" is 5 UTF-16 units with the emoji in units 3 and 4, so a cut at 3 backs up to 2.
    /// </summary>
    [Fact]
    public void Long_text_is_cut_with_its_length_and_paths_never_are()
    {
        var line = new string('7', 10_000_000);
        Assert.Equal(new string('7', 80) + "… (10,000,000 characters)", Shown.Text(line));
        Assert.Equal("abc… (6 characters)", Shown.Text("abcdef", 3));
        // A cut keeps a character made of two halves whole.
        Assert.Equal("ab… (5 characters)", Shown.Text("ab😀c", 3));
        var path = "/" + new string('p', 300);
        Assert.Equal(path, Shown.Path(path));
    }
}
