/*
 * Looks pairs up directly in the bytes of the table, whose fields are big-endian and whose offsets
 * count from the start of the structure that holds them. The constructor finds the pair subtables
 * of each lookup once; Between then takes the first answer within each lookup and adds up the
 * lookups. Nothing is written after construction, which matters because TypefaceBuilder asks from
 * several threads at once.
 */
using System.Buffers.Binary;

namespace Dearloom.Baker.Typeface;

/// <summary>Reads how much closer pairs of glyphs sit from a font's OpenType positioning table (GPOS).</summary>
internal sealed class KerningTable
{
    private const int PairLookup = 2, ExtensionLookup = 9;
    private const int AdvanceBit = 4;

    private readonly byte[] table;
    private readonly int[][] lookups;

    public KerningTable(byte[] table)
    {
        this.table = table;
        var list = Follow(0, 8);
        lookups = [.. Enumerable.Range(0, Word(list)).Select(i => PairTables(Follow(list, 2 + 2 * i)).ToArray())];
    }

    /// <summary>The change to the left glyph's advance, in font units.</summary>
    public int Between(int left, int right) =>
        lookups.Sum(tables => tables.Select(pairs => Adjustment(pairs, left, right)).OfType<int>().FirstOrDefault());

    private IEnumerable<int> PairTables(int lookup)
    {
        for (var i = 0; i < Word(lookup + 4); i++)
        {
            var at = Follow(lookup, 6 + 2 * i);
            // An extension only points to the real subtable, by a 32-bit offset counted from the
            // extension itself.
            if (Word(lookup) == PairLookup)
                yield return at;
            else if (Word(lookup) == ExtensionLookup && Word(at + 2) == PairLookup)
                yield return at + BinaryPrimitives.ReadInt32BigEndian(table.AsSpan(at + 4));
        }
    }

    /// <summary>
    /// Null means that this subtable has no say, so the next is tried; 0 is an answer and ends the
    /// search in its lookup.
    /// </summary>
    private int? Adjustment(int pairs, int left, int right)
    {
        if (CoverageIndex(Follow(pairs, 2), left) is not { } covered)
            return null;

        var fields = Word(pairs + 4);
        var valueSize = 2 * (int.PopCount(fields) + int.PopCount(Word(pairs + 6)));
        // A value holds two bytes for each bit set in its fields, lowest bit first. With fields of
        // 5, one field comes before the advance, which is then 2 bytes in. The cast restores the
        // sign: 0xFFEC is -20.
        int Advance(int value) => (fields & AdvanceBit) == 0 ? 0 : (short)Word(value + 2 * int.PopCount(fields & AdvanceBit - 1));

        var byClass = Word(pairs) == 2;
        if (byClass)
        {
            // One row for each left class, one column for each right class: with 5 right classes,
            // left 2 and right 3 give cell 13.
            var cell = ClassOf(Follow(pairs, 8), left) * Word(pairs + 14) + ClassOf(Follow(pairs, 10), right);
            return Advance(pairs + 16 + cell * valueSize);
        }

        var partners = Follow(pairs, 10 + 2 * covered);
        for (int i = 0, at = partners + 2; i < Word(partners); i++, at += 2 + valueSize)
        {
            if (Word(at) == right)
                return Advance(at + 2);
        }
        return null;
    }

    private int? CoverageIndex(int coverage, int glyph)
    {
        // A range stores the index of its first glyph: if it starts at glyph 10 with index 5,
        // glyph 12 has index 7.
        if (Word(coverage) == 2)
            return RangeHolding(coverage, glyph) is { } range ? Word(range + 4) + glyph - Word(range) : null;

        for (var i = 0; i < Word(coverage + 2); i++)
        {
            if (Word(coverage + 4 + 2 * i) == glyph)
                return i;
        }
        return null;
    }

    /// <summary>
    /// Glyphs that the table does not list belong to class 0, which has cells of its own like any
    /// other class.
    /// </summary>
    private int ClassOf(int classes, int glyph)
    {
        if (Word(classes) == 2)
            return RangeHolding(classes, glyph) is { } range ? Word(range + 4) : 0;

        var index = glyph - Word(classes + 2);
        return index >= 0 && index < Word(classes + 4) ? Word(classes + 6 + 2 * index) : 0;
    }

    private int? RangeHolding(int ranges, int glyph)
    {
        // Ranges are sorted by glyph, so the search can stop at the first that starts beyond this
        // one.
        for (int i = 0, at = ranges + 4; i < Word(ranges + 2) && Word(at) <= glyph; i++, at += 6)
        {
            if (glyph <= Word(at + 2))
                return at;
        }
        return null;
    }

    private int Follow(int start, int field) => start + Word(start + field);

    private int Word(int at) => BinaryPrimitives.ReadUInt16BigEndian(table.AsSpan(at));
}
