using System.Text.Json;

namespace Kobbler.Game;

/// <summary>
/// Events as JSON, one a line, written off the main thread in the order they came. A full file replaces the one before
/// it, so there are never more than two.
/// </summary>
sealed class EventFile(string? path, int sizeCap = 256 * 1024)
{
    public void Append(AnalyticsEvent analyticsEvent, DateTime utcTime)
    {
        if (path == null)
        {
            return;
        }

        // The line is formed on the disk's thread too: an event is rare, but its first forming costs a frame.
        _ = BackgroundDisk.Write("note an analytics event", () =>
        {
            byte[] line = Line(analyticsEvent, utcTime);
            if (File.Exists(path) && new FileInfo(path).Length + line.Length > sizeCap)
            {
                File.Move(path, path + ".old", overwrite: true);
            }

            File.AppendAllBytes(path, line);
        });
    }

    /// <summary>The event with each parameter's type, so that a reader can tell a count from a measure.</summary>
    static byte[] Line(AnalyticsEvent analyticsEvent, DateTime utcTime)
    {
        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes))
        {
            json.WriteStartObject();
            json.WriteString("time", utcTime);
            json.WriteString("name", analyticsEvent.Name);
            json.WriteStartArray("parameters");
            foreach ((string name, object value) in analyticsEvent.Parameters)
            {
                json.WriteStartObject();
                json.WriteString("name", name);
                json.WriteString("type", value.GetType().Name);
                json.WritePropertyName("value");
                switch (value)
                {
                    case int or long:
                        json.WriteNumberValue(Convert.ToInt64(value));
                        break;
                    case float number:
                        json.WriteNumberValue(number);
                        break;
                    case double number:
                        json.WriteNumberValue(number);
                        break;
                    case bool flag:
                        json.WriteBooleanValue(flag);
                        break;
                    default:
                        json.WriteStringValue(value.ToString());
                        break;
                }

                json.WriteEndObject();
            }

            json.WriteEndArray();
            json.WriteEndObject();
        }

        bytes.WriteByte((byte)'\n');
        return bytes.ToArray();
    }
}
