namespace Skidfray.Devtools.TestScenes;

// The records that the JSON round trip writes and reads back, one field of each kind and all four together.
public sealed class TestDataStructAll
{
    public int _int;
    public uint _uint;
    public float _float;
    public string _string = "";
}

public sealed class TestDataStructInt
{
    public int _int;
}

public sealed class TestDataStructUint
{
    public uint _uint;
}

public sealed class TestDataStructFloat
{
    public float _float;
}

public sealed class TestDataStructString
{
    public string _string = "";
}
