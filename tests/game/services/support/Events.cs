using System.Reflection;

namespace Kobbler.Tests;

/// <summary>Raises the game's static events, for tests of listeners that need not build the whole cause.</summary>
static class Events
{
    public static void Raise<TOwner>(string name, params object?[] arguments) =>
        ((Delegate)typeof(TOwner).GetField(name, BindingFlags.Static | BindingFlags.NonPublic)!.GetValue(null)!)
            .DynamicInvoke(arguments);
}
