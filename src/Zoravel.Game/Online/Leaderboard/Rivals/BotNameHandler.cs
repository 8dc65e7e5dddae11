namespace Zoravel.Game.Online.Leaderboard.Rivals;

public sealed record FinalFlagNameData(string FullName, EFlagType FlagType);

/// <summary>Draws the rivals' names and flags.</summary>
public sealed record BotNameHandler(RegionData[] RegionNameDatas, CatholicData CatholicData)
{
    private const string File = "rival-names.json";

    public static BotNameHandler Load(DataFolder folder)
    {
        var tables = folder.Document<BotNameHandler>(File);
        return tables.Fault() is { } fault ? throw new DesignException($"{File}: {fault}") : tables;
    }

    /// <summary>A name for every rival that a season can have. None is contained in one drawn before it.</summary>
    /// <param name="regionProbability">The percent chance of a country's own name rather than one from the shared pool.</param>
    public IReadOnlyList<FinalFlagNameData> ProcessFinalData(int maleProbability, int regionProbability, Random random)
    {
        List<FinalFlagNameData> drawn = [];
        while (drawn.Count < Standings.MostRivals)
        {
            var (regional, male) = (random.Percent(regionProbability), random.Percent(maleProbability));
            var attempt = regional ? GetRegionNameFlagData(male, random) : GetCatholicNameFlagData(male, random);
            if (attempt is { FlagType: not EFlagType.None } && !drawn.Any(earlier => earlier.FullName.Contains(attempt.FullName)))
                drawn.Add(attempt);
        }
        return drawn;
    }

    private FinalFlagNameData? GetRegionNameFlagData(bool male, Random random) =>
        RegionNameDatas.Draw(random)?.FlagNameDatas.Draw(random) is { } country ? new(country.Draw(male, random), country.FlagType) : null;

    private FinalFlagNameData? GetCatholicNameFlagData(bool male, Random random) =>
        CatholicData.FlagDatas.Draw(random) is { } flag ? new(CatholicData.Draw(male, random), flag.FlagType) : null;

    /// <summary>The document may ask for one source and one gender only, so each of the four must fill a season alone.</summary>
    private string? Fault()
    {
        if (!CatholicData.IsComplete || RegionNameDatas.SelectMany(region => region.FlagNameDatas).Any(country => !country.IsComplete))
            return "a list of names is empty or holds an empty first name";

        NameLists[] countries =
        [
            .. RegionNameDatas.Drawable().SelectMany(region => region.FlagNameDatas.Drawable())
                .Where(country => country.FlagType != EFlagType.None),
        ];
        NameLists[] pool = CatholicData.FlagDatas.Drawable().Any(row => row.FlagType != EFlagType.None) ? [CatholicData] : [];
        var everyName = string.Join('\n', countries.Concat(pool).SelectMany(lists => lists.All(true).Concat(lists.All(false))).Distinct());

        return !Suffice(countries, male: true) || !Suffice(countries, male: false) ? TooFew("the regions")
            : !Suffice(pool, male: true) || !Suffice(pool, male: false) ? TooFew("the shared pool")
            : null;

        // A name that is part of a longer one can be shut out by it, and so cannot be counted on.
        bool Suffice(NameLists[] source, bool male) => source.SelectMany(lists => lists.All(male)).Distinct()
            .Where(name => everyName.IndexOf(name, StringComparison.Ordinal) == everyName.LastIndexOf(name, StringComparison.Ordinal))
            .Skip(Standings.MostRivals - 1).Any();

        static string TooFew(string source) => $"{source} cannot give {Standings.MostRivals} different names of each gender";
    }
}
