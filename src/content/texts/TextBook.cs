/*
 * Collects phrases by key and turns them into the rows of two language tables. The constructor
 * reads the sheets, and content sets call Add later, so both sources pass the same checks and a
 * mistake is queued in Problems instead of thrown. ChangeRows and PackRows are computed anew at
 * each enumeration, so they should be read once the sets have run, or later texts are missing.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using Stillhunt.Client.Config;
using Stillhunt.Client.Core;
using Stillhunt.Content.Baking;
using Stillhunt.Content.Tables;

namespace Stillhunt.Content.Texts;

/// <summary>Every text of the game by its key, from the sheets in this folder and from the content sets.</summary>
public sealed class TextBook
{
    private const string SeerTip = "seer_tip";

    /// <summary>
    /// Read takes cells by position, so this order must match the parameters of Phrase.
    /// </summary>
    private static readonly string[] Header = ["key", .. Enum.GetNames<LanguageType>()];

    /// <summary>The sheets that name the shapes a hider may take.</summary>
    private static readonly string[] ShapeSheets = ["props.tsv", "models.tsv"];

    /// <summary>
    /// Concurrent collections let several threads call Add at once.
    /// </summary>
    private readonly ConcurrentDictionary<string, (Phrase Phrase, Place Place)> phrases = [];
    private readonly ConcurrentQueue<(Place Place, string Problem)> problems = [];

    public TextBook()
        : this(Sheet.In("texts"))
    {
    }

    public TextBook(IEnumerable<Sheet> sheets)
    {
        foreach (var sheet in sheets)
        {
            Read(sheet);
        }
    }

    public IEnumerable<(Place Place, string Problem)> Problems => problems;

    /// <summary>
    /// Ordinal order by key keeps the output the same whatever order the texts were added in.
    /// </summary>
    public IEnumerable<(string Key, Phrase Phrase)> All =>
        phrases.OrderBy(entry => entry.Key, StringComparer.Ordinal).Select(entry => (entry.Key, entry.Value.Phrase));

    public IEnumerable<LanguageChangeCfg> ChangeRows => All.Select(text => WithSeerTip(text.Key, new LanguageChangeCfg
    {
        LangUage = text.Key,
        Chinese = text.Phrase.Chinese,
        English = text.Phrase.English,
        Japanese = text.Phrase.Japanese,
        TChinese = text.Phrase.TChinese,
    }));

    /// <summary>The pack knows no languages: it holds a text that is the same in all four, and otherwise the key to translate.</summary>
    public IEnumerable<LanguagePack> PackRows => All.Select(text => new LanguagePack
    {
        code = text.Key,
        value = text.Phrase.All.Distinct().Count() == 1 ? text.Phrase.English : text.Key,
    });

    /// <summary>
    /// A shape that a hider may take, a prop or a character, has the seer's sentence about it in the tips columns, since
    /// the seer's hint names the shape by its key.
    /// </summary>
    private LanguageChangeCfg WithSeerTip(string key, LanguageChangeCfg row)
    {
        // The file in the text's place decides whether it is a shape. Without a seer_tip text the
        // row stays as it is.
        if (!ShapeSheets.Contains(Path.GetFileName(phrases[key].Place.File)) || Find(SeerTip) is not { } tip)
        {
            return row;
        }

        // The shape's name is the only argument, so a tip may use {0} but no higher index.
        string Say(LanguageType language, string? shape) => string.Format(CultureInfo.InvariantCulture, tip[language], shape);
        row.ChineseTip = Say(LanguageType.Chinese, row.Chinese);
        row.EnglishTip = Say(LanguageType.English, row.English);
        row.JapaneseTip = Say(LanguageType.Japanese, row.Japanese);
        row.TChineseTip = Say(LanguageType.TChinese, row.TChinese);
        return row;
    }

    public Phrase? Find(string key) => phrases.TryGetValue(key, out var entry) ? entry.Phrase : null;

    public void Add(string key, Phrase phrase, Place place)
    {
        // The first phrase under a key stays. A repeat is reported at its own place, and its
        // languages are still checked below.
        if (!phrases.TryAdd(key, (phrase, place)))
        {
            problems.Enqueue((place, $"The text {key} is already at {phrases[key].Place}."));
        }

        foreach (var language in Enum.GetValues<LanguageType>())
        {
            if (phrase[language].Length == 0)
            {
                problems.Enqueue((place, $"The text {key} lacks {language}."));
            }
            else if (ArgumentCount(phrase[language]) is not { } count)
            {
                problems.Enqueue((place, $"The text {key} has a stray brace in {language}."));
            }
            else if (count != ArgumentCount(phrase.Chinese))
            {
                // Chinese sets the measure: if it uses {0} and English has no placeholder, the
                // counts are 1 and 0 and English is reported. A stray brace in Chinese counts as
                // null, so languages with sound braces differ from it too.
                problems.Enqueue((place, $"The text {key} takes other arguments in {language} than in Chinese."));
            }
        }
    }

    /// <summary>
    /// Gives the highest placeholder index plus one, not the number of placeholders: "{1}" gives 2.
    /// Null means that the format can't be parsed.
    /// </summary>
    private static int? ArgumentCount(string format)
    {
        try
        {
            return CompositeFormat.Parse(format).MinimumArgumentCount;
        }
        catch (FormatException)
        {
            return null;
        }
    }

    private void Read(Sheet sheet)
    {
        // One wrong, missing or reordered column leaves out the whole sheet, since its cells could
        // land in the wrong language.
        if (!sheet.Columns.SequenceEqual(Header))
        {
            problems.Enqueue((sheet.HeaderPlace, $"The columns must be {string.Join(", ", Header)}."));
            return;
        }

        foreach (var (place, cells) in sheet.Rows)
        {
            if (cells.Length > Header.Length)
            {
                problems.Enqueue((place, $"The row has {cells.Length} cells for {Header.Length} columns."));
            }

            // A short row is filled with empty texts, which Add then reports as lacking. A key
            // alone gives five cells; cells beyond the fifth are ignored.
            string[] padded = [.. cells, "", "", "", ""];
            Add(padded[0], new Phrase(padded[1], padded[2], padded[3], padded[4]), place);
        }
    }
}
