using System.Text;

namespace Dearloom.Engine.Storage;

/// <summary>A file of lines in the profile. When "a.log" is full it becomes "a.1.log", and so on; the oldest goes.</summary>
public sealed class LineFile(Profile profile, string name, int mostBytes = 1 << 20, int olderFiles = 2)
{
    private long? length;

    /// <summary>Adds a line, and says whether it was written. It never throws: a full disk only costs the line.</summary>
    public bool Add(string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        try
        {
            length ??= MendAndMeasure();
            if (length > 0 && length + bytes.Length > mostBytes)
                Rotate();
            profile.Append(name, bytes);
            length += bytes.Length;
            return true;
        }
        catch (IOException)
        {
            length = null;
            return false;
        }
    }

    // A kill or a full disk may have left half a line, which must not spoil the next one too.
    private long MendAndMeasure()
    {
        var content = profile.Read(name) ?? [];
        if (content is [] or [.., (byte)'\n'])
            return content.Length;
        profile.Append(name, "\n"u8);
        return content.Length + 1;
    }

    private void Rotate()
    {
        for (var age = olderFiles; age > 0; age--)
        {
            if (profile.Exists(NameAt(age - 1)))
                profile.Move(NameAt(age - 1), NameAt(age));
        }

        length = 0;
    }

    private string NameAt(int age) => age == 0 ? name : Path.ChangeExtension(name, $"{age}{Path.GetExtension(name)}");
}
