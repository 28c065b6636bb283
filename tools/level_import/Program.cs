/*
 * Imports an XML description into a YAML level from the command line. Run declares the arguments
 * and an action that loads the level, lets Parser change it in memory and writes the whole text
 * back. The exit code is 0 after an import and 1 after a failure that the action reports.
 */
using System.CommandLine;
using System.Text;

namespace Kobbler.LevelImport;

/// <summary>The command that imports an XML description into a level file.</summary>
public static class Program
{
    public static int Main(string[] args) => Run(args, Console.Out, Console.Error);

    /// <summary>
    /// Takes its writers as parameters, so that a caller can capture what Main sends to the
    /// console.
    /// </summary>
    public static int Run(string[] args, TextWriter output, TextWriter errors)
    {
        var mode = new Argument<Parser.XMLType>("MODE") { Description = "What the description holds." };
        var description = new Argument<string>("IN.xml") { Description = "The description." };
        var level = new Argument<string>("LEVEL.yaml") { Description = "The level to add it to; created if need be." };
        var closeEdges = new Option<bool>("--close-edges") { Description = "Join the last vertex of each edge to its first." };
        var command = new RootCommand("Imports an XML description into a level file.") { mode, description, level, closeEdges };
        command.SetAction(given =>
        {
            string source = given.GetRequiredValue(description);
            string target = given.GetRequiredValue(level);
            try
            {
                // An existing level is read first, so the import adds to its content.
                var file = new LevelFile(File.Exists(target) ? File.ReadAllText(target) : LevelFile.Blank, target);
                new Parser(file)
                {
                    xmlType = given.GetValue(mode),
                    xmlString = File.ReadAllText(source),
                    closeEdgeCollider = given.GetValue(closeEdges),
                }.Parse();
                // Comes after parsing, so a description that fails to parse leaves the level file
                // as it was.
                AtomicFile.Write(target, Encoding.UTF8.GetBytes(file.Text));
                output.WriteLine($"Imported {source} into {target}.");
                return 0;
            }
            catch (Exception failure) when (failure is FormatException or ContentException or IOException or UnauthorizedAccessException)
            {
                // Bad content and files that cannot be read or written end here as one line; the
                // filter lets other exceptions through.
                errors.WriteLine($"{source} was not imported: {failure.Message}");
                return 1;
            }
        });
        // Wrong arguments are reported by the library to the same writers, and the action does not
        // run.
        return command.Parse(args).Invoke(new InvocationConfiguration { Output = output, Error = errors });
    }
}
