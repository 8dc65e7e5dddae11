/*
 * Holds the rows of a design file as a read-only list and lets checks be chained onto it. Each row
 * check ends in the indexed Require, which throws a DesignException at the first row that fails; a
 * check that passes returns the table itself.
 */
using System.Collections.ObjectModel;

namespace Zoravel.Game.Design;

/// <summary>The rows of one design file, with chainable checks that refuse the file by row and reason.</summary>
public sealed class Table<T>(string file, T[] rows, PictureLibrary pictures) : ReadOnlyCollection<T>(rows)
{
    public Table<T> Require(Func<T, bool> holds, Func<T, string> reason) => Require((row, _) => holds(row), reason);

    public Table<T> Require(Func<T, int, bool> holds, Func<T, string> reason)
    {
        for (var i = 0; i < Count; i++)
        {
            if (!holds(this[i], i))
                throw new DesignException($"{file} row {i}: {reason(this[i])}");
        }
        return this;
    }

    public Table<T> RequireCount(int min, int max = int.MaxValue)
    {
        if (Count < min || Count > max)
            throw new DesignException(
                $"{file}: there are {Count} rows, and there must be {(Count < min ? $"at least {min}" : $"at most {max}")}");
        return this;
    }

    public Table<T> RequireUnique<TKey>(Func<T, TKey> key)
    {
        var seen = new HashSet<TKey>();
        // Add returns false for a key already in the set, so the later row is blamed: keys a, b, a
        // fail at row 2, counted from 0.
        return Require(row => seen.Add(key(row)), row => $"\"{key(row)}\" is used twice");
    }

    public Table<T> RequirePicture(Func<T, string> path) =>
        Require(row => pictures.Has(path(row)), row => $"there is no picture \"{path(row)}\"");
}
