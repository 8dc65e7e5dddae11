namespace Zoravel.Engine.Text;

/// <summary>
/// Words that are looked up when they are shown, and so follow the language. Where a phrase is expected a string is
/// a term; a string joined to a phrase or filled into it is taken literally. Phrases built alike are equal.
/// </summary>
/// <example><c>Phrase.Term("MainMenu/level") + " " + level</c>, <c>Phrase.Term("Shop/earn").With("XX", amount)</c></example>
public abstract record Phrase
{
    public static implicit operator Phrase(string term) => Term(term);

    public static Phrase operator +(Phrase first, Phrase second) => new Joined(first, second);

    public static Phrase operator +(Phrase first, string literal) => first + Literal(literal);

    public static Phrase operator +(Phrase first, int number) => first + number.ToString();

    public static Phrase operator +(string literal, Phrase second) => Literal(literal) + second;

    public static Phrase Term(string term) => new Translated(term);

    public static Phrase Literal(string text) => new Fixed(text);

    public Phrase With(string placeholder, Phrase value) => new Filled(this, placeholder, value);

    public Phrase With(string placeholder, string literal) => With(placeholder, Literal(literal));

    public Phrase With(string placeholder, int number) => With(placeholder, number.ToString());

    public Phrase Upper() => new Capitals(this);

    public abstract string In(ITranslator language);

    private sealed record Translated(string Key) : Phrase
    {
        public override string In(ITranslator language) => language.TextOf(Key);
    }

    private sealed record Fixed(string Text) : Phrase
    {
        public override string In(ITranslator language) => Text;
    }

    private sealed record Joined(Phrase First, Phrase Second) : Phrase
    {
        public override string In(ITranslator language) => First.In(language) + Second.In(language);
    }

    private sealed record Filled(Phrase Template, string Placeholder, Phrase Value) : Phrase
    {
        public override string In(ITranslator language) => Template.In(language).Replace(Placeholder, Value.In(language));
    }

    private sealed record Capitals(Phrase Inner) : Phrase
    {
        public override string In(ITranslator language) => language.ToUpper(Inner.In(language));
    }
}
