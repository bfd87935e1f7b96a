using System.Buffers.Binary;
using System.Text;

namespace TableTool;

/// <summary>
/// A row of a data table, and the readers with which it takes its columns out of the table's file. Numbers are
/// big-endian; a text or an array starts with a 16-bit length.
/// </summary>
public abstract class LocalBean
{
    private short messageLength;
    private int position;
    private byte[] raws = [];

    /// <summary>Fills the row from the file's bytes, and answers where the next row starts.</summary>
    /// <exception cref="InvalidDataException">The row runs past the end, or holds an impossible length.</exception>
    public int readFromBytes(byte[] raws, int startPos)
    {
        this.raws = raws;
        position = startPos;
        messageLength = readShort();
        return ReadImpl() ? position : -1;
    }

    /// <summary>The length that the file states for this row. Reading does not rely on it.</summary>
    public short getLength() => messageLength;

    /// <summary>Reads the columns in order. Generated for every class marked <see cref="TableAttribute"/>.</summary>
    protected abstract bool ReadImpl();

    protected void readBytes(byte[] datas, int buffLength) => Take(Math.Max(buffLength, 0)).CopyTo(datas);

    protected short readShort() => BinaryPrimitives.ReadInt16BigEndian(Take(sizeof(short)));

    protected int readInt() => BinaryPrimitives.ReadInt32BigEndian(Take(sizeof(int)));

    protected long readLong() => BinaryPrimitives.ReadInt64BigEndian(Take(sizeof(long)));

    protected float readFloat() => BinaryPrimitives.ReadSingleBigEndian(Take(sizeof(float)));

    protected double readDouble() => BinaryPrimitives.ReadDoubleBigEndian(Take(sizeof(double)));

    protected bool readBool() => readShort() == 1;

    protected DateTime readDate() => new(DateTime.UnixEpoch.Ticks + readLong() * TimeSpan.TicksPerMillisecond);

    // A text's length counts its own two bytes.
    protected string readLocalString() => Encoding.UTF8.GetString(Take(readShort() - sizeof(short)));

    protected string readCommonString() => readLocalString();

    protected static string toCommonString(string key) => key;

    protected short[] readArrayshort() => ReadArray(static row => row.readShort());

    protected int[] readArrayint() => ReadArray(static row => row.readInt());

    protected long[] readArraylong() => ReadArray(static row => row.readLong());

    protected float[] readArrayfloat() => ReadArray(static row => row.readFloat());

    protected double[] readArraydouble() => ReadArray(static row => row.readDouble());

    protected bool[] readArraybool() => ReadArray(static row => row.readBool());

    protected string[] readArraystring() => ReadArray(static row => row.readLocalString());

    private T[] ReadArray<T>(Func<LocalBean, T> readItem)
    {
        int count = readShort();
        RequireBytes(count);
        T[] items = count == 0 ? [] : new T[count];
        for (int i = 0; i < count; i++)
            items[i] = readItem(this);
        return items;
    }

    private ReadOnlySpan<byte> Take(int count)
    {
        RequireBytes(count);
        position += count;
        return raws.AsSpan(position - count, count);
    }

    private void RequireBytes(int count)
    {
        if (count < 0 || count > raws.Length - position)
            throw new InvalidDataException($"{GetType().Name}: a length of {count} does not fit at offset {position}.");
    }
}
