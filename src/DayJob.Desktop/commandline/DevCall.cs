using System.Globalization;
using System.Reflection;
using DayJob.Engine;
using Vector2 = System.Numerics.Vector2;

namespace DayJob.Desktop.CommandLine;

/// <summary>
/// A development step of a screenshot run: at <see cref="at"/> seconds of game time, call the public
/// operation <see cref="operation"/> (no argument, or one whole number: "OpenPage(2)") of the scene's behaviour that has one, the way a
/// button bound to it would, or tap a key ("key:Y@8"). Lets the look book open a panel, a popup or an end-of-day screen.
/// </summary>
public sealed record DevCall(string operation, float at)
{
    /// <summary>"Operation@seconds", e.g. "ToggleLifeScreen@3"; null with a reason when malformed.</summary>
    public static DevCall? Parse(string text, out string? error)
    {
        error = null;
        int sign = text.LastIndexOf('@');
        string name = sign < 0 ? text : text[..sign];
        float at = 0f;
        if (sign >= 0 && !(float.TryParse(text[(sign + 1)..], NumberStyles.Float, CultureInfo.InvariantCulture, out at) && at >= 0f && float.IsFinite(at)))
        {
            error = $"'{text}': the time after @ must be a number of seconds, zero or more.";
            return null;
        }
        if (name.StartsWith(KeyPrefix, StringComparison.Ordinal))
        {
            if (!Enum.TryParse<KeyCode>(name[KeyPrefix.Length..], true, out _) || int.TryParse(name[KeyPrefix.Length..], out _))
            {
                error = $"'{text}': unknown key; keys are named as in key:Y, key:Escape, key:RightArrow.";
                return null;
            }
        }
        else if (name.StartsWith(DragPrefix, StringComparison.Ordinal))
        {
            if (ParseDrag(name[DragPrefix.Length..]) is null)
            {
                error = $"'{text}': a drag is drag:X1,Y1,X2,Y2 with shares of the view between 0 and 1 (from its top left).";
                return null;
            }
        }
        else if (SplitArgument(name) is not { } split || split.name.Length == 0 || !split.name.All(c => char.IsAsciiLetterOrDigit(c) || c == '_'))
        {
            error = $"'{text}': give an operation name with at most a whole-number argument (or key:NAME, drag:...), e.g. ToggleLifeScreen@3 or OpenPage(2)@6.";
            return null;
        }
        return new DevCall(name, at);
    }

    /// <summary>When the operation names a key ("key:Y"), the key a tap of which this step is.</summary>
    public KeyCode? key => operation.StartsWith(KeyPrefix, StringComparison.Ordinal) && Enum.TryParse<KeyCode>(operation[KeyPrefix.Length..], true, out var k) ? k : null;

    public const string KeyPrefix = "key:";
    public const string DragPrefix = "drag:";
    /// <summary>How long a drag takes, in seconds of game time.</summary>
    public const float DragSeconds = 1f;

    /// <summary>When the operation is a drag ("drag:X1,Y1,X2,Y2", shares of the view from its top left), its ends.</summary>
    public (Vector2 from, Vector2 to)? drag => operation.StartsWith(DragPrefix, StringComparison.Ordinal) ? ParseDrag(operation[DragPrefix.Length..]) : null;

    static (Vector2, Vector2)? ParseDrag(string text)
    {
        var parts = text.Split(',');
        if (parts.Length != 4) return null;
        var v = new float[4];
        for (int i = 0; i < 4; i++)
            if (!float.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out v[i]) || v[i] < 0f || v[i] > 1f) return null;
        return (new Vector2(v[0], v[1]), new Vector2(v[2], v[3]));
    }

    /// <summary>"Name" or "Name(12)": the operation's name and its whole-number argument, if any; null when malformed.</summary>
    static (string name, int? argument)? SplitArgument(string text)
    {
        int open = text.IndexOf('(');
        if (open < 0) return (text, null);
        if (!text.EndsWith(')') || !int.TryParse(text[(open + 1)..^1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int n)) return null;
        return (text[..open], n);
    }

    /// <summary>Calls the operation on the first active behaviour that has it; false when none has.</summary>
    public bool Run(EngineHost host)
    {
        var (name, argument) = SplitArgument(operation) ?? (operation, null);
        var types = argument is null ? Type.EmptyTypes : new[] { typeof(int) };
        object?[]? args = argument is { } n ? [n] : null;
        foreach (var go in host.allObjects.ToArray())
        {
            if (!go.activeInHierarchy) continue;
            foreach (var b in go.GetComponents<Behaviour>())
            {
                var method = b.GetType().GetMethod(name, BindingFlags.Public | BindingFlags.Instance, types);
                if (method is null || method.ReturnType != typeof(void)) continue;
                method.Invoke(b, args);
                return true;
            }
        }
        return false;
    }
}
