using System.Collections;
using System.Globalization;
using System.Reflection;
using System.Xml;
using System.Xml.Linq;

namespace Skidfray.Shell.Storage;

/// <summary>The values that a saved number may take, or each number of a saved array; the upper end is included.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WithinAttribute(int min, int max = int.MaxValue) : Attribute
{
    public int Min => min;

    public int Max => max;
}

/// <summary>Marks a saved text that holds a date in the form of <see cref="TextDate"/>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DateTextAttribute : Attribute;

/// <summary>
/// Marks a saved universal time at which something began. One more than a day ahead of the clock (the clock was set back, or
/// the save is damaged) would keep it from ending for as long, so it begins again now.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BegunAttribute : Attribute;

/// <summary>
/// Brings a record read from a save back within the ranges that the game counts on, since a save edited by hand, by another
/// build or by a faulty disk can hold an index that no array has. A number marked <see cref="WithinAttribute"/> keeps to its
/// range, an enum to its members, and a date to the calendar: from the year 2000 to some years after the clock, or the earliest
/// date, which stands for none. A value outside takes the one that a new record has, and the log says so.
/// </summary>
public static class SavedRanges
{
    private static readonly DateTime Earliest = new(2000, 1, 1);
    private const int YearsAhead = 10;

    /// <summary>Forgets a stored whole number outside its range, so that it reads as its default again.</summary>
    public static void ForgetOutOfRange(string key, int min, int max)
    {
        if (Prefs.Has(key) && Prefs.GetInt(key, min) is var value && (value < min || value > max))
        {
            Prefs.Delete(key);
            Log.Warning(string.Create(
                CultureInfo.InvariantCulture,
                $"The saved number {key} = {value} lies outside {min} to {max}, which the game cannot use; it takes its default again."));
        }
    }

    /// <summary>
    /// The text of a record without the elements that name no member of their enum, which would make the whole record unreadable;
    /// null if there are none or the text is no XML. Each one left out takes its default and is logged.
    /// </summary>
    public static string? WithoutUnknownMembers(string xml, Type type, string where)
    {
        XDocument document;
        try
        {
            document = XDocument.Parse(xml);
        }
        catch (XmlException)
        {
            return null;
        }

        return document.Root is { } root && LeaveOutUnknownMembers(root, type, where, "") > 0 ? document.ToString() : null;
    }

    /// <summary>Checks <paramref name="record"/> after the defaults of <paramref name="fresh"/>; gives how many values it mended.</summary>
    public static int Check(object record, object fresh, string where) => CheckFields(record, fresh, where, "");

    private static int CheckFields(object record, object fresh, string where, string path)
    {
        int mended = 0;
        foreach (var field in record.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            string name = path + field.Name;
            object? value = field.GetValue(record);
            object? wanted = field.GetValue(fresh);
            var within = field.GetCustomAttribute<WithinAttribute>();
            if (value is Array { Rank: 1 } numbers && within is not null && numbers.GetType().GetElementType() == typeof(int))
            {
                for (int i = 0; i < numbers.Length; i++)
                {
                    int fallback = wanted is int[] defaults && i < defaults.Length ? defaults[i] : 0;
                    if (Mended(numbers.GetValue(i), within, field.FieldType.GetElementType()!, fallback, out var kept))
                    {
                        Warn(where, $"{name}[{i}]", numbers.GetValue(i), kept);
                        numbers.SetValue(kept, i);
                        mended++;
                    }
                }
            }
            else if (value is not null && Mended(value, within, field, wanted, out var kept))
            {
                Warn(where, name, value, kept);
                field.SetValue(record, kept);
                mended++;
            }
            else if (value is IList items && IsRecord(ElementType(field.FieldType)))
            {
                for (int i = 0; i < items.Count; i++)
                {
                    if (items[i] is { } item && item.GetType().GetConstructor(Type.EmptyTypes) is not null)
                    {
                        mended += CheckFields(item, Activator.CreateInstance(item.GetType())!, where, $"{name}[{i}].");
                    }
                }
            }
            else if (value is not null && wanted is not null && IsRecord(field.FieldType))
            {
                mended += CheckFields(value, wanted, where, name + ".");
            }
        }

        return mended;
    }

    private static int LeaveOutUnknownMembers(XElement element, Type type, string where, string path)
    {
        int left = 0;
        foreach (var field in type.GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            var kind = field.FieldType;
            foreach (var child in element.Elements(field.Name).ToList())
            {
                if ((kind.IsEnum && !Enum.GetNames(kind).Contains(child.Value.Trim())) || !FitsItsNumber(kind, child.Value))
                {
                    Log.Warning($"The saved record {where} holds {path}{field.Name} = {child.Value}, which the game cannot use; it takes its default again.");
                    child.Remove();
                    left++;
                }
                else if (IsRecord(kind))
                {
                    left += LeaveOutUnknownMembers(child, kind, where, $"{path}{field.Name}.");
                }
                else if (kind != typeof(string) && IsRecord(ElementType(kind)))
                {
                    left += child.Elements().Select((item, i) => LeaveOutUnknownMembers(item, ElementType(kind), where, $"{path}{field.Name}[{i}].")).Sum();
                }
            }
        }

        return left;
    }

    /// <summary>
    /// Whether a number stored for a field fits its kind: 300 is no byte, and would lose the whole record. A text that is no
    /// number at all is left to the reader, which takes the record as garbled.
    /// </summary>
    private static bool FitsItsNumber(Type kind, string text)
    {
        try
        {
            _ = Type.GetTypeCode(kind) switch
            {
                TypeCode.Byte => XmlConvert.ToByte(text),
                TypeCode.SByte => XmlConvert.ToSByte(text),
                TypeCode.Int16 => XmlConvert.ToInt16(text),
                TypeCode.UInt16 => XmlConvert.ToUInt16(text),
                TypeCode.Int32 => XmlConvert.ToInt32(text),
                TypeCode.UInt32 => XmlConvert.ToUInt32(text),
                TypeCode.Int64 => XmlConvert.ToInt64(text),
                TypeCode.Single => XmlConvert.ToSingle(text),
                TypeCode.Double => XmlConvert.ToDouble(text),
                TypeCode.Boolean => XmlConvert.ToBoolean(text),
                _ => (object)0,
            };
            return true;
        }
        catch (OverflowException)
        {
            return false;
        }
        catch (FormatException)
        {
            return true;
        }
    }

    private static bool Mended(object value, WithinAttribute? within, FieldInfo field, object? wanted, out object? kept)
    {
        if (value is DateTime begun && field.IsDefined(typeof(BegunAttribute)) && InCalendar(begun) && begun > Clock.UtcNow.AddDays(1))
        {
            kept = Clock.UtcNow;
            return true;
        }

        if (field.FieldType == typeof(string) && field.IsDefined(typeof(DateTextAttribute)))
        {
            kept = wanted;
            return TextDate.Parse((string)value) is { } date && !InCalendar(date);
        }

        return Mended(value, within, field.FieldType, wanted, out kept);
    }

    private static bool Mended(object? value, WithinAttribute? within, Type type, object? wanted, out object? kept)
    {
        kept = wanted;
        return value switch
        {
            Enum member => !Enum.IsDefined(type, member),
            DateTime date => date != DateTime.MinValue && !InCalendar(date),
            int number when within is not null => number < within.Min || number > within.Max,
            byte number when within is not null => number < within.Min || number > within.Max,
            float number when within is not null => !(number >= within.Min && number <= within.Max),
            _ => false,
        };
    }

    private static bool InCalendar(DateTime date) => date >= Earliest && date <= Clock.Now.AddYears(YearsAhead);

    private static void Warn(string where, string name, object? value, object? kept) =>
        Log.Warning($"The saved record {where} holds {name} = {Shown(value)}, which the game cannot use; it is {Shown(kept)} again.");

    private static string Shown(object? value) => value switch
    {
        null => "empty",
        DateTime date => TextDate.Format(date),
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        _ => value.ToString() ?? "",
    };

    private static Type ElementType(Type type) =>
        type.IsArray ? type.GetElementType()! : type.IsGenericType ? type.GetGenericArguments()[0] : typeof(object);

    // Records are our own classes; strings and the framework's types are values.
    private static bool IsRecord(Type type) =>
        type.IsClass && type != typeof(string) && !type.IsArray && type.Namespace?.StartsWith("Skidfray", StringComparison.Ordinal) == true;
}
