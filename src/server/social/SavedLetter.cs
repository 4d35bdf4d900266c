/*
 * Converts letters between the mail record's positional cells and named properties that can be
 * stored as JSON. From and Row are inverses over the same twelve columns, so a column added or
 * moved in one must change in the other.
 */
using System.Text.Json.Serialization;
using Stillhunt.Server.Wire;

namespace Stillhunt.Server.Social;

/// <summary>A row of the mail record as it is saved, column by column.</summary>
public sealed class SavedLetter
{
    public long Id { get; set; }

    public string Sender { get; set; } = "";

    public long SenderGuid { get; set; }

    public int Type { get; set; }

    public int SubType { get; set; }

    public string Title { get; set; } = "";

    public string Content { get; set; } = "";

    public int Taken { get; set; }

    public string Attachment { get; set; } = "";

    /// <summary>An OLE automation date, as the client reads it.</summary>
    public double Date { get; set; }

    public int Read { get; set; }

    public double TakenDate { get; set; }

    /// <summary>
    /// Built afresh from the properties on each read, so it is kept out of the JSON, which already
    /// holds them.
    /// </summary>
    [JsonIgnore]
    public Value[] Row => [Id, Sender, SenderGuid, Type, SubType, Title, Content, Taken, Attachment, Date, Read, TakenDate];

    /// <summary>
    /// The first eleven cells are required. A row of just eleven has no index 11, so its TakenDate
    /// becomes 0.
    /// </summary>
    public static SavedLetter From(Value[] row) => new()
    {
        Id = row[0].AsLong(),
        Sender = row[1].AsText(),
        SenderGuid = row[2].AsLong(),
        Type = row[3].AsInt(),
        SubType = row[4].AsInt(),
        Title = row[5].AsText(),
        Content = row[6].AsText(),
        Taken = row[7].AsInt(),
        Attachment = row[8].AsText(),
        Date = row[9].AsDouble(),
        Read = row[10].AsInt(),
        TakenDate = row.Length > 11 ? row[11].AsDouble() : 0,
    };
}
