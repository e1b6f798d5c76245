/*
 * Sends input values through JSON and shows what comes back. A button calls one of the Test
 * methods, which wraps the inputs in a record and passes it to Echo with a callback. Echo stores
 * the text in _json, and ReadBack parses it and lets the callback fill the outputs. OnFrame draws
 * outputs, status and text anew each frame, so a result shows without further signalling.
 */
using System.Globalization;
using System.Text.Json;

namespace Skidfray.Devtools.TestScenes;

/// <summary>Writes small records as JSON and reads them back, to show what survives the trip.</summary>
public sealed class jsonEchoTest : Component
{
    /// <summary>
    /// System.Text.Json leaves out public fields by default; writing and reading both use this
    /// option, so that data held in fields is kept on either leg.
    /// </summary>
    private static readonly JsonSerializerOptions Fields = new() { IncludeFields = true };

    public int _intIn = -7;
    public uint _uintIn;
    public float _floatIn = 3.25f;
    public string _stringIn = "Skidfray";

    public int _intOut;
    public uint _uintOut;
    public float _floatOut;
    public string _stringOut = "";
    public string _json = "";
    public string _status = "";

    public static void Build()
    {
        Camera.CreateMain(12, Brand.Night);
        new SceneObject(nameof(jsonEchoTest)).Add<jsonEchoTest>();
    }

    public void TestAll() => Echo(new TestDataStructAll { _int = _intIn, _uint = _uintIn, _float = _floatIn, _string = _stringIn }, back =>
        (_intOut, _uintOut, _floatOut, _stringOut) = (back._int, back._uint, back._float, back._string));

    public void TestInt() => Echo(new TestDataStructInt { _int = _intIn }, back => _intOut = back._int);

    public void TestUint() => Echo(new TestDataStructUint { _uint = _uintIn }, back => _uintOut = back._uint);

    public void TestFloat() => Echo(new TestDataStructFloat { _float = _floatIn }, back => _floatOut = back._float);

    public void TestString() => Echo(new TestDataStructString { _string = _stringIn }, back => _stringOut = back._string);

    /// <summary>Reads a text back as the record; on failure the outputs stay and the status tells why.</summary>
    public void ReadBack<T>(string json, Action<T> copy)
    {
        try
        {
            // The copy runs inside the try, so a JSON text of null, which yields a null record for
            // a class type, ends as a failed status through the NullReferenceException.
            copy(JsonSerializer.Deserialize<T>(json, Fields)!);
            _status = "success";
        }
        catch (Exception failure) when (failure is JsonException or NotSupportedException or NullReferenceException)
        {
            _status = failure.Message;
            Log.Info(failure.Message);
        }
    }

    /// <summary>
    /// The bits are kept and read as unsigned: -7 becomes 4294967296 - 7 = 4294967289. A later
    /// change to _intIn is not carried over.
    /// </summary>
    protected override void OnStart() => _uintIn = unchecked((uint)_intIn);

    protected override void OnFrame()
    {
        var width = Screen.Width;
        Immediate.Label(new Rect(10, 0, 100, 50), _intOut.ToString(CultureInfo.InvariantCulture));
        Immediate.Label(new Rect(10, 50, 100, 50), _uintOut.ToString(CultureInfo.InvariantCulture));
        Immediate.Label(new Rect(10, 100, 100, 50), _floatOut.ToString(CultureInfo.InvariantCulture));
        Immediate.Label(new Rect(10, 150, 100, 50), _stringOut);
        Immediate.Label(new Rect(10, 200, width - 20, 50), _status);
        Immediate.Label(new Rect(10, 250, width - 20, 50), _json);
        (string Label, Action Test)[] tests =
            [("test all", TestAll), ("test int", TestInt), ("test uint", TestUint), ("test float", TestFloat), ("test string", TestString)];
        for (var i = 0; i < tests.Length; i++)
        {
            if (Immediate.Button(new Rect(width - 100, 10 + (50 * i), 90, 50), tests[i].Label, 16))
            {
                tests[i].Test();
            }
        }
    }

    private void Echo<T>(T record, Action<T> copy)
    {
        // Stored before the read, so the text is on screen even when reading it back fails.
        _json = JsonSerializer.Serialize(record, Fields);
        ReadBack(_json, copy);
    }
}
