namespace Kobbler.Engine;

/// <summary>
/// Where a file that cannot be read is kept, for whoever wants to look at it: beside it, under the first free name of
/// the form "name.unreadable1", then 2 and on, so that nothing set aside is ever overwritten.
/// </summary>
public static class Unreadable
{
    public static string FreeNameFor(string file) =>
        Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.unreadable{n}").First(name => !Path.Exists(name));

    public static void SetAside(string file) => File.Move(file, FreeNameFor(file));
}
