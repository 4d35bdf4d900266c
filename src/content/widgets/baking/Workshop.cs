/*
 * Gives one screen's layout its sprites and texts, and checks the handlers it binds. Lookups that
 * fail are reported against the layout line found on the call stack, while handler faults use a
 * place that the caller hands in. Bind records each handler, and CheckHandlers later compares that
 * record with the owner's [Bindable] methods, so it must run after all the binding.
 */
using System.Diagnostics;
using System.Reflection;
using Stillhunt.Client.UI.Framework;
using Stillhunt.Content.Baking;
using Stillhunt.Content.Texts;
using Stillhunt.Engine.Graphics;
using Stillhunt.Engine.Packages;
using Stillhunt.Engine.Scene;

namespace Stillhunt.Content.Widgets;

/// <summary>What one screen and its cells are built from, and where their faults are reported.</summary>
public sealed class Workshop(Bakery bakery, ILookup<string, Sprite> sprites)
{
    private readonly HashSet<(Type Owner, string Method)> boundHandlers = [];

    public Bakery Bakery => bakery;

    public static ILookup<string, Sprite> SpritesOf(Bakery bakery) =>
        bakery.Packages.SelectMany(package => package).OfType<Sprite>().ToLookup(sprite => sprite.Name);

    /// <summary>The line of a layout that led to the present call.</summary>
    public static Place CallingLayout() => new StackTrace(fNeedFileInfo: true).GetFrames()
        .Where(frame => frame.GetFileName() is not null && frame.GetMethod()?.DeclaringType?.Namespace != typeof(Workshop).Namespace)
        .Select(frame => new Place(frame.GetFileName()!, frame.GetFileLineNumber()))
        .FirstOrDefault();

    public Sprite? FindSprite(string name)
    {
        if (!sprites.Contains(name))
        {
            bakery.Fail(CallingLayout(), $"There is no sprite {name}.");
        }

        // A missing name gives an empty group and so null, while a name shared by several sprites
        // gives the first.
        return sprites[name].FirstOrDefault();
    }

    public string FindEnglish(string key)
    {
        if (bakery.FindText(key) is null)
        {
            bakery.RequireText(key, CallingLayout());
        }

        // Falls back on the key itself, so the caller always has a string to show.
        return bakery.FindText(key)?.English ?? key;
    }

    /// <summary>Stores a handler in the form that a package can hold. It must take the given arguments or, for a control, none.</summary>
    internal MethodBinding Bind<TSignature>(Delegate handler, Place place)
        where TSignature : Delegate
    {
        var binding = new MethodBinding(handler.Target as Component, handler.Method.Name);
        var mayBeBare = typeof(TSignature) == typeof(TriggerCallback);
        // A control's trigger may call a method without parameters, but a slider's Action<float>
        // must match in full.
        if (binding.As<TSignature>() is null && !(mayBeBare && binding.As<Action>() is not null))
        {
            bakery.Fail(place, $"{binding.Method} must be a [Bindable] method with the parameters of {typeof(TSignature)}.");
        }

        // Recorded even when the signature is wrong, so that CheckHandlers does not report the
        // same method again as unbound. The declaring type is the key, which lets a handler
        // inherited from a base class match.
        boundHandlers.Add((handler.Method.DeclaringType!, binding.Method));
        return binding;
    }

    internal void CheckHandlers(Type owner, IReadOnlyCollection<string> spare, Place place)
    {
        // Matching goes by name, so binding or sparing one overload covers the others of that name
        // in the same class.
        var unbound = owner.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Where(method => method.IsDefined(typeof(BindableAttribute)))
            .Where(method => !boundHandlers.Contains((method.DeclaringType!, method.Name)) && !spare.Contains(method.Name));
        foreach (var method in unbound)
        {
            bakery.Fail(place, $"No control calls {owner.Name}.{method.Name}. Bind it, or list it in SpareHandlers.");
        }
    }
}
