/*
 * Parses the bytes of a saved painting into a PaintObjectsContainer in one forward pass. ReadWork
 * starts it; ReadRecord reads each field's name and hands it to ReadWorkMember or
 * ReadObjectMember, whose switch picks the method for the value, down to lists, texts and blocks
 * of floats. All of them share position, and a failed check throws InvalidDataException through
 * Require.
 */
using System.Buffers.Binary;
using System.Text;
using System.Text.Unicode;

namespace HueGarden.Game.Painting;

public static partial class WorkFile
{
    /// <summary>Only ever moves forwards, and checks every length, count and offset against the bytes that are left.</summary>
    private ref struct Reader(ReadOnlySpan<byte> bytes)
    {
        private readonly ReadOnlySpan<byte> bytes = bytes;
        private int position;

        /// <summary>
        /// The reader goes by ref because it is a struct that holds position. A copy would advance
        /// on its own, and the caller would read the same bytes again.
        /// </summary>
        private delegate T ReadItem<T>(ref Reader reader);

        private delegate void ReadMember<T>(ref Reader reader, T record, string name);

        private readonly int BytesLeft => bytes.Length - position;

        public RevealBase.PaintObjectsContainer ReadWork()
        {
            // Looks at the painting's presence byte without consuming it. Otherwise ReadRecord
            // would take a 0 for an absent record and return an empty painting; empty input fails
            // here as well.
            Require(bytes is [1, ..], "it holds no painting");
            var work = ReadRecord<RevealBase.PaintObjectsContainer>(ReadWorkMember);
            Require(BytesLeft == 0, "it goes on after its end");
            // Checked after the whole record, because the fields are matched by name and the order
            // may come before the list.
            Require(work.order.TrueForAll(index => index >= 0 && index < work.list.Count), "its order names a missing object");
            return work;
        }

        private static void ReadWorkMember(ref Reader reader, RevealBase.PaintObjectsContainer work, string name)
        {
            // A field that is missing keeps its default, and one that comes twice keeps the later
            // value.
            switch (name)
            {
                case SvgField: work.SVGData = reader.ReadText(); break;
                case ObjectsField: work.list = reader.ReadList(ReadObject) ?? []; break;
                case OrderField: work.order = reader.ReadList(ReadIndex) ?? []; break;
                case ThumbnailField: work.picname = reader.ReadText(); break;
                case TopColorField: work.BGColorTop = reader.ReadColor(); break;
                case BottomColorField: work.BGColorBottom = reader.ReadColor(); break;
                default: throw reader.Damaged("the painting has an unknown field");
            }
        }

        private static void ReadObjectMember(ref Reader reader, RevealBase.PaintObjectSaveRecord record, string name)
        {
            switch (name)
            {
                case HistoryField: record.hitpointHistory = reader.ReadHistory(); break;
                case ColorField: record.color = reader.ReadColor(); break;
                default: throw reader.Damaged("an object has an unknown field");
            }
        }

        private static RevealBase.PaintObjectSaveRecord ReadObject(ref Reader reader) =>
            reader.ReadRecord<RevealBase.PaintObjectSaveRecord>(ReadObjectMember);

        /// <summary>
        /// An absent index counts as 0 and must still pass the range check in ReadWork.
        /// </summary>
        private static int ReadIndex(ref Reader reader) => reader.ReadPresence() ? reader.ReadInt32() : 0;

        /// <summary>
        /// There are only three letters, so W stays 0 and is dropped.
        /// </summary>
        private static Vector3 ReadPoint(ref Reader reader) => reader.ReadBlock(VectorLetters).AsVector3();

        private T ReadRecord<T>(ReadMember<T> readMember) where T : new()
        {
            var record = new T();
            if (!ReadPresence())
                return record;

            // Fields, then properties: both are a count followed by named values.
            for (int section = 0; section < 2; section++)
            {
                for (int left = ReadCount(); left > 0; left--)
                    readMember(ref this, record, Encoding.UTF8.GetString(ReadUtf8()));
            }
            return record;
        }

        private List<Vector3>?[]? ReadHistory()
        {
            if (!ReadPresence())
                return null;
            // The rank stands between the presence byte and the count, so it must be read before
            // ReadItems.
            Require(ReadInt32() == ArrayRank, "an array has the wrong rank");
            return [.. ReadItems(static (ref Reader reader) => reader.ReadList(ReadPoint))];
        }

        private List<T>? ReadList<T>(ReadItem<T> readItem) => ReadPresence() ? ReadItems(readItem) : null;

        // The list grows with what is really there; it is never sized by the count.
        private List<T> ReadItems<T>(ReadItem<T> readItem)
        {
            var items = new List<T>();
            for (int left = ReadCount(); left > 0; left--)
                items.Add(readItem(ref this));
            return items;
        }

        private string ReadText() => ReadPresence() ? Encoding.UTF8.GetString(ReadUtf8()) : "";

        private Color ReadColor()
        {
            // An absent colour comes back as four zeros, alpha included.
            Vector4 rgba = ReadBlock(ColorLetters);
            return new Color(rgba.X, rgba.Y, rgba.Z, rgba.W);
        }

        /// <summary>The block's floats in the order of the letters. Properties with other names are passed over.</summary>
        private Vector4 ReadBlock(ReadOnlySpan<byte> letters)
        {
            Vector4 values = default;
            if (!ReadPresence())
                return values;

            ExpectTag(BlockStart);
            int blockEnd = ReadEndOffset();
            // A property that reaches past blockEnd also ends the loop; ExpectEnd below then
            // rejects it, because position no longer equals blockEnd.
            while (position < blockEnd)
            {
                ExpectTag(PropertyStart);
                // An unknown letter, or a name that is not exactly one byte long, gives -1 and is
                // skipped by its end offset.
                int index = ReadUtf8() is [byte letter] ? letters.IndexOf(letter) : -1;
                int propertyEnd = ReadEndOffset();
                if (index < 0)
                    position = propertyEnd;
                else if (ReadPresence())
                    values[index] = ReadFloat();
                // After a skip only the tag is really tested; after a read this also proves that
                // the value filled its property exactly.
                ExpectEnd(PropertyEnd, propertyEnd);
            }
            ExpectEnd(BlockEnd, blockEnd);
            return values;
        }

        private int ReadEndOffset()
        {
            long offset = BinaryPrimitives.ReadInt64LittleEndian(Take(sizeof(long)));
            // Offsets count from the first byte of the file. One that is not behind position
            // cannot send the reader back, and one below the length leaves room for the closing
            // tag and fits an int.
            Require(offset >= position && offset < bytes.Length, "an offset points backwards or past the end");
            return (int)offset;
        }

        private void ExpectEnd(byte tag, int offset)
        {
            Require(position == offset, "a block does not end where it says");
            ExpectTag(tag);
        }

        private void ExpectTag(byte tag) => Require(Take(1)[0] == tag, "a tag is missing");

        private bool ReadPresence()
        {
            byte presence = Take(1)[0];
            Require(presence <= 1, "a value is neither present nor absent");
            return presence == 1;
        }

        private int ReadInt32() => BinaryPrimitives.ReadInt32LittleEndian(Take(sizeof(int)));

        private int ReadCount()
        {
            int count = ReadInt32();
            // Each counted item takes at least one byte, so a count above the bytes left can never
            // be met.
            Require(count >= 0 && count <= BytesLeft, "a count is impossible");
            return count;
        }

        private float ReadFloat()
        {
            float value = BinaryPrimitives.ReadSingleLittleEndian(Take(sizeof(float)));
            Require(float.IsFinite(value), "a number is not finite");
            return value;
        }

        private ReadOnlySpan<byte> ReadUtf8()
        {
            // Seven bits to a byte, lowest group first, with the high bit set while more follow:
            // 0xAC 0x02 is 44 + 2 * 128 = 300. Five groups can hold 35 bits, more than an int, so
            // the sum is a long and Take refuses what is too large.
            long length = 0;
            for (int shift = 0; ; shift += 7)
            {
                // The shifts 0 to 28 allow five bytes; a sixth would come at 35 and is refused.
                Require(shift < 32, "a text's length never ends");
                byte group = Take(1)[0];
                length |= (group & 0x7FL) << shift;
                if (group < 0x80)
                    break;
            }

            ReadOnlySpan<byte> text = Take(length);
            // GetString would quietly put replacement characters in place of bad bytes.
            Require(Utf8.IsValid(text), "a text is not UTF-8");
            return text;
        }

        private ReadOnlySpan<byte> Take(long count)
        {
            // Compared as a long before the casts below, so a huge length cannot wrap round to a
            // small or negative one.
            Require(count <= BytesLeft, "it is cut off");
            position += (int)count;
            return bytes[(position - (int)count)..position];
        }

        private readonly void Require(bool sound, string problem)
        {
            if (!sound)
                throw Damaged(problem);
        }

        /// <summary>
        /// Returns the exception rather than throwing it, so that the switches can use it in a
        /// throw statement. The position is already behind the bytes that were read, hence "near".
        /// </summary>
        private readonly InvalidDataException Damaged(string problem) => new($"The saved painting is damaged near byte {position}: {problem}.");
    }
}
