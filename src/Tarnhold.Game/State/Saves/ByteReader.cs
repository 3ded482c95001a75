using System.Buffers.Binary;
using System.Text;

namespace Tarnhold.Game.State.Saves;

/// <summary>Little-endian reads over a byte array that never step past its end.</summary>
internal sealed class ByteReader(byte[] data)
{
    private int pos;

    public int Remaining => data.Length - pos;

    public byte Peek() => Remaining >= 1 ? data[pos] : throw Short();

    public byte Byte()
    {
        Need(1);
        return data[pos++];
    }

    public int Int32()
    {
        Need(4);
        var v = BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(pos));
        pos += 4;
        return v;
    }

    /// <summary>A count that must be 0 or more and fit in what is left, at one byte or more per item.</summary>
    public int Count(string what)
    {
        var n = Int32();
        if (n < 0 || n > Remaining) throw new UnreadableSaveException($"{what} {n} does not fit the {Remaining} bytes left");
        return n;
    }

    /// <summary>A primitive of 1, 2, 4 or 8 bytes as its raw bits, sign-extended.</summary>
    public long Bits(int size)
    {
        Need(size);
        var span = data.AsSpan(pos, size);
        pos += size;
        return size switch
        {
            1 => span[0],
            2 => BinaryPrimitives.ReadInt16LittleEndian(span),
            4 => BinaryPrimitives.ReadInt32LittleEndian(span),
            _ => BinaryPrimitives.ReadInt64LittleEndian(span),
        };
    }

    /// <summary>A text: its byte length in 7-bit groups (at most 5), then that many bytes of UTF-8.</summary>
    public string String()
    {
        long length = 0;
        for (var shift = 0; ; shift += 7)
        {
            if (shift > 28) throw new UnreadableSaveException("a text length runs past five bytes");
            var b = Byte();
            length |= (long)(b & 0x7F) << shift;
            if ((b & 0x80) == 0) break;
        }
        if (length > Remaining) throw new UnreadableSaveException($"a text of {length} bytes does not fit the {Remaining} bytes left");
        var text = Encoding.UTF8.GetString(data, pos, (int)length);
        pos += (int)length;
        return text;
    }

    private void Need(int n)
    {
        if (Remaining < n) throw Short();
    }

    private static UnreadableSaveException Short() => new("the stream ends before its message end");
}
