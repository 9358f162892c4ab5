
namespace Hexpop.Desktop.Commands;

/// <summary>--language CODE: one of the shipped languages ("de", "pt-BR", or "pt_BR"), else a bad argument.</summary>
public static class LanguageOption
{
    public static Language Parse(string option, string value) =>
        Language.Named(value) ?? throw new UsageError($"{option} takes one of {Language.Codes}, not '{Engine.Shown.Text(value)}'");
}
