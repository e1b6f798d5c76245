using System.Buffers.Binary;

namespace Skidfray.Desktop.Audio;

/// <summary>Reads a wave file of the content build piece by piece: a plain 44-byte header, then 16-bit samples.</summary>
internal sealed class WaveReader : IDisposable
{
    private const int ChannelsAt = 22;
    private const int SampleRateAt = 24;
    private const int DataMarkAt = 36;
    private const int SamplesAt = 44;

    private readonly FileStream file;

    public WaveReader(string path)
    {
        file = File.OpenRead(path);
        Span<byte> header = stackalloc byte[SamplesAt];
        if (file.Read(header) < SamplesAt || !header[DataMarkAt..].StartsWith("data"u8))
        {
            file.Dispose();
            throw new InvalidDataException("It is not a plain wave file.");
        }

        Channels = BinaryPrimitives.ReadInt16LittleEndian(header[ChannelsAt..]);
        SampleRate = BinaryPrimitives.ReadInt32LittleEndian(header[SampleRateAt..]);
    }

    public int Channels { get; }

    public int SampleRate { get; }

    /// <summary>Reads the next whole samples and gives their size in bytes; 0 at the end, unless it loops.</summary>
    public int Read(byte[] buffer, bool loops)
    {
        if (loops && file.Position == file.Length)
        {
            file.Position = SamplesAt;
        }

        var count = file.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false);
        return count - (count % (Channels * sizeof(short)));
    }

    public void Dispose() => file.Dispose();
}
