using System.Runtime.CompilerServices;
using Stillhunt.Content.Baking;

namespace Stillhunt.Content.Tables;

/// <summary>How content sets write to the tables and checks read them.</summary>
public static class BakeryTables
{
    extension(Bakery bakery)
    {
        /// <summary>Adds a record to its table, from a content set. Sizes and props go to their XML files.</summary>
        public void AddRow(object row, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0)
        {
            if (!TableSchema.IsRecord(row.GetType()))
            {
                bakery.Fail(new Place(file, line), $"No table is written from {row.GetType().Name} rows.");
            }

            bakery.Shared<TableBook>().Add(row, new Place(file, line));
        }

        /// <summary>A table's rows. Those of the sheets are always there; those of the sets are complete once all sets have run.</summary>
        public IEnumerable<T> Rows<T>() => bakery.RowsWithPlaces<T>().Select(entry => entry.Row);

        public IEnumerable<(T Row, Place Place)> RowsWithPlaces<T>() =>
            bakery.Shared<TableBook>().Entries(typeof(T)).Select(entry => ((T)entry.Row, entry.Place));
    }
}
