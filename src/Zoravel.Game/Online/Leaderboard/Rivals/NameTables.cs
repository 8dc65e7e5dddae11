namespace Zoravel.Game.Online.Leaderboard.Rivals;

public enum ERegionType
{
    None,
    SouthAmerica,
    NorthAmerica,
    Europe,
    Asia,
    Australia,
}

/// <param name="LastNames">An empty one stands for going by the first name alone.</param>
public abstract record NameLists(string[] MaleNames, string[] FemaleNames, string[] LastNames)
{
    public bool IsComplete => MaleNames.Length > 0 && FemaleNames.Length > 0 && LastNames.Length > 0
        && !MaleNames.Concat(FemaleNames).Any(string.IsNullOrWhiteSpace);

    public string Draw(bool male, Random random) => FullName(random.OneOf(FirstNames(male)), random.OneOf(LastNames));

    public IEnumerable<string> All(bool male) => FirstNames(male).SelectMany(_ => LastNames, FullName);

    private static string FullName(string first, string last) => last == "" ? first : $"{first} {last}";

    private string[] FirstNames(bool male) => male ? MaleNames : FemaleNames;
}

/// <param name="RegionType">Only a label: the draw goes by order and weight.</param>
public sealed record RegionData(ERegionType RegionType, int Probability, FlagNameData[] FlagNameDatas) : IWeighted;

/// <summary>A country and its names.</summary>
public sealed record FlagNameData(EFlagType FlagType, int Probability, string[] MaleNames, string[] FemaleNames, string[] LastNames)
    : NameLists(MaleNames, FemaleNames, LastNames), IWeighted;

/// <summary>The shared pool: names that are at home under any of its flags.</summary>
public sealed record CatholicData(FlagData[] FlagDatas, string[] MaleNames, string[] FemaleNames, string[] LastNames)
    : NameLists(MaleNames, FemaleNames, LastNames);

public sealed record FlagData(EFlagType FlagType, int Probability) : IWeighted;
