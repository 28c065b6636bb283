using System.Collections.Concurrent;

namespace Kobbler.Engine;

/// <summary>Named ints, floats, bools and texts, kept in an encrypted file or, without one, only in memory.</summary>
public sealed class Preferences : IDisposable
{
    readonly ConcurrentDictionary<string, object> values = [];
    readonly BackgroundWriter? writer;
    bool changed;

    public Preferences(EncryptedFile? file = null)
    {
        if (file == null)
        {
            return;
        }

        writer = new BackgroundWriter(file, Encode);
        if (file.Read() is { } content)
        {
            Decode(content);
        }
    }

    public bool Has(string key) => values.ContainsKey(key);

    /// <summary>The fallback stands in for a missing value and for one of another type. Any thread may read.</summary>
    public T Get<T>(string key, T fallback) => values.TryGetValue(key, out object? value) && value is T typed ? typed : fallback;

    public void Set(string key, object value)
    {
        if (value is not (int or float or bool or string))
        {
            throw new ArgumentException($"{key} cannot hold a {value.GetType().Name}.", nameof(value));
        }

        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    /// <summary>Sends the values on their way to the disk, and returns at once.</summary>
    public void Save()
    {
        if (writer != null && (changed || writer.Failed))
        {
            writer.Write();
            changed = false;
        }
    }

    /// <summary>Returns when every save so far has reached the disk or failed; false if the last one failed.</summary>
    public bool WaitForDisk()
    {
        writer?.WaitUntilIdle();
        return writer?.Failed != true;
    }

    /// <summary>Saves what is unsaved, a failed write included, and waits for the disk.</summary>
    public void Dispose()
    {
        WaitForDisk();
        Save();
        if (!WaitForDisk())
        {
            Log.Error("The last changes could not be saved; what was saved before them is kept.");
        }
    }

    /// <summary>On the writer's thread. Each value is whole, as a frame set it.</summary>
    byte[] Encode()
    {
        using var bytes = new MemoryStream();
        using var output = new BinaryWriter(bytes);
        foreach ((string key, object value) in values)
        {
            output.Write(key);
            output.Write((byte)Type.GetTypeCode(value.GetType()));
            switch (value)
            {
                case int number:
                    output.Write(number);
                    break;
                case float number:
                    output.Write(number);
                    break;
                case bool flag:
                    output.Write(flag);
                    break;
                case string text:
                    output.Write(text);
                    break;
            }
        }

        return bytes.ToArray();
    }

    void Decode(byte[] content)
    {
        using var input = new BinaryReader(new MemoryStream(content));
        while (input.BaseStream.Position < content.Length)
        {
            string key = input.ReadString();
            values[key] = (TypeCode)input.ReadByte() switch
            {
                TypeCode.Int32 => input.ReadInt32(),
                TypeCode.Single => input.ReadSingle(),
                TypeCode.Boolean => input.ReadBoolean(),
                _ => input.ReadString(),
            };
        }
    }
}
