namespace Zoravel.Engine.Text;

/// <summary>The words of the current language.</summary>
public interface ITranslator
{
    /// <summary>Changes whenever any text may have changed.</summary>
    int Version { get; }

    bool IsRightToLeft { get; }

    /// <summary>The fallback font that has this language's own script, if the main fonts do not.</summary>
    string? ScriptFont { get; }

    /// <summary>The text of a term that is about to be shown, in logical order.</summary>
    string TextOf(string term);

    string ToUpper(string text);
}
