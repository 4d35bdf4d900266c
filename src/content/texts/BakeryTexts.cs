using System.Runtime.CompilerServices;
using Stillhunt.Content.Baking;

namespace Stillhunt.Content.Texts;

/// <summary>How content sets add texts and checks look them up.</summary>
public static class BakeryTexts
{
    extension(Bakery bakery)
    {
        /// <summary>Adds a text that belongs with a builder, such as a prop's name, from a content set.</summary>
        public void AddText(string key, Phrase phrase, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
            bakery.Shared<TextBook>().Add(key, phrase, new Place(file, line));

        /// <summary>The sheets' texts are always there; those of the sets are complete once all sets have run.</summary>
        public Phrase? FindText(string key) => bakery.Shared<TextBook>().Find(key);

        /// <summary>Fails the bake at the given place when there is no such text.</summary>
        public void RequireText(string key, string place)
        {
            if (bakery.FindText(key) is null)
            {
                bakery.Fail(place, $"There is no text {key}.");
            }
        }
    }
}
