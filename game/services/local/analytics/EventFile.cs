using System.Text;
using System.Text.Json;

namespace Kobbler.Game;

/// <summary>Events as JSON, one a line. A full file replaces the one before it, so there are never more than two.</summary>
sealed class EventFile(string? path, int sizeCap = 256 * 1024)
{
    public void Append(AnalyticsEvent analyticsEvent, DateTime utcTime)
    {
        if (path == null)
        {
            return;
        }

        byte[] line = Encoding.UTF8.GetBytes(JsonSerializer.Serialize(new
        {
            time = utcTime,
            name = analyticsEvent.Name,
            parameters = analyticsEvent.Parameters.Select(p => new { name = p.Name, type = p.Value.GetType().Name, value = p.Value }),
        }) + "\n");
        Files.Try("note an analytics event", () =>
        {
            if (File.Exists(path) && new FileInfo(path).Length + line.Length > sizeCap)
            {
                File.Move(path, path + ".old", overwrite: true);
            }

            File.AppendAllBytes(path, line);
        });
    }
}
