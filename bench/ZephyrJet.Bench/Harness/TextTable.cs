/*
 * Collects rows of text and lays them out only in Write, since a column's width is known once its
 * longest cell is. The headers are stored as the first row, so they are measured and padded like
 * the data.
 */
using System;
using System.Collections.Generic;
using System.IO;

namespace ZephyrJet.Bench.Harness;

/// <summary>A plain text table: the first column left-aligned, the others right-aligned, widths to fit.</summary>
internal sealed class TextTable
{
    private readonly List<string[]> rows = new();

    public TextTable(params string[] headers)
    {
        rows.Add(headers);
    }

    public void Add(params string[] cells)
    {
        // Write sizes its width array from the header row, so a longer row would run past its end.
        if (cells.Length != rows[0].Length)
        {
            throw new ArgumentException($"A row needs {rows[0].Length} cells.", nameof(cells));
        }

        rows.Add(cells);
    }

    public void Write(TextWriter output)
    {
        var widths = new int[rows[0].Length];
        foreach (string[] row in rows)
        {
            for (int c = 0; c < row.Length; c++)
            {
                widths[c] = Math.Max(widths[c], row[c].Length);
            }
        }

        for (int r = 0; r < rows.Count; r++)
        {
            string[] row = rows[r];
            var line = new System.Text.StringBuilder();
            for (int c = 0; c < row.Length; c++)
            {
                line.Append(c == 0 ? row[c].PadRight(widths[c]) : "  " + row[c].PadLeft(widths[c]));
            }

            // Trimming affects only the printed text; the builder keeps its padding, so the dashes
            // span the full table: widths 4 and 6 give 4 + 2 + 6 = 12.
            output.WriteLine(line.ToString().TrimEnd());
            if (r == 0)
            {
                output.WriteLine(new string('-', line.Length));
            }
        }
    }
}
