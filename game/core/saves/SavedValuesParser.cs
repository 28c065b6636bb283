/*
 * Looks up typed values in an XML preferences file that is read once, on the first lookup, and
 * then held in memory. The public methods all go through Parse, which finds an entry by element
 * name and key together. Changes made to the file after that first lookup are not seen.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Kobbler.Game;

/// <summary>Reads the earlier edition's Android shared-preferences file from the data folder. A broken one counts as missing.</summary>
public static class SavedValuesParser
{
    public const string PreferenceFileKey = "Cocos2dxPrefsFile";

    static Dictionary<(string Type, string? Name), string?>? entries;

    public static int ParseInt(string key, int defaultValue) => Parse("int", key, defaultValue);

    public static float ParseFloat(string key, float defaultValue) => Parse("float", key, defaultValue);

    public static bool ParseBool(string key, bool defaultValue) => Parse("boolean", key, defaultValue);

    static T Parse<T>(string type, string key, T defaultValue) where T : struct, IParsable<T>
    {
        entries ??= ReadFile();
        // A missing entry yields null, which TryParse rejects, so absent and malformed text both
        // end in the default. The invariant culture keeps "1.5" readable where the decimal sign is
        // a comma.
        return T.TryParse(entries.GetValueOrDefault((type, key)), CultureInfo.InvariantCulture, out T value) ? value : defaultValue;
    }

    static Dictionary<(string, string?), string?> ReadFile()
    {
        Dictionary<(string, string?), string?> found = [];
        string? path = Host.DataPath(PreferenceFileKey + ".xml");
        if (!File.Exists(path))
        {
            return found;
        }

        try
        {
            using FileStream file = File.OpenRead(path);
            using var reader = XmlReader.Create(file, new XmlReaderSettings { DtdProcessing = DtdProcessing.Prohibit });
            // The whole document is parsed before the loop starts, so malformed XML leaves the
            // result empty, not half filled.
            foreach (XElement entry in XDocument.Load(reader).Elements("map").Elements())
            {
                // A later duplicate replaces an earlier one.
                found[(entry.Name.LocalName, (string?)entry.Attribute("name"))] = (string?)entry.Attribute("value");
            }
        }
        catch (Exception e) when (e is XmlException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} is left out: {e.Message}");
        }

        return found;
    }
}
