/*
 * Writes a painting in the layout that Reader parses, using BinaryWriter for little-endian
 * numbers, one-byte bools and length-prefixed UTF-8 text. WriteWork and WriteObject pair each
 * field name with a delegate, and WriteRecord runs these in the order given. A block states where
 * it ends before its content is written, so ReserveEndOffset leaves a gap that WriteEnd fills in
 * later; this needs a stream that can seek.
 */
namespace HueGarden.Game.Painting;

public static partial class WorkFile
{
    private sealed class Writer(MemoryStream stream) : BinaryWriter(stream)
    {
        public void WriteWork(RevealBase.PaintObjectsContainer work) => WriteRecord(
            (SvgField, () => WriteText(work.SVGData)),
            (ObjectsField, () => WriteList(work.list, WriteObject)),
            (OrderField, () => WriteList(work.order, WriteIndex)),
            (ThumbnailField, () => WriteText(work.picname)),
            (TopColorField, () => WriteColor(work.BGColorTop)),
            (BottomColorField, () => WriteColor(work.BGColorBottom)));

        private void WriteObject(RevealBase.PaintObjectSaveRecord record) => WriteRecord(
            (HistoryField, () => WriteHistory(record.hitpointHistory)),
            (ColorField, () => WriteColor(record.color)));

        private void WriteRecord(params ReadOnlySpan<(string Name, Action WriteValue)> fields)
        {
            const int propertyCount = 0;
            Write(true);
            Write(fields.Length);
            foreach ((string name, Action writeValue) in fields)
            {
                Write(name);
                writeValue();
            }
            // Reader expects this second count after the fields, even though it is zero.
            Write(propertyCount);
        }

        private void WriteHistory(List<Vector3>?[]? history)
        {
            // A null history is a single 0 byte, and so stays distinct from an empty one, which
            // has a rank and a count of 0.
            Write(history is not null);
            if (history is null)
                return;
            Write(ArrayRank);
            Write(history.Length);
            foreach (List<Vector3>? points in history)
                WriteList(points, point => WriteBlock(VectorLetters, point.X, point.Y, point.Z));
        }

        private void WriteList<T>(List<T>? items, Action<T> writeItem)
        {
            Write(items is not null);
            if (items is null)
                return;
            Write(items.Count);
            items.ForEach(writeItem);
        }

        private void WriteText(string text)
        {
            Write(true);
            Write(text);
        }

        private void WriteIndex(int index)
        {
            Write(true);
            Write(index);
        }

        private void WriteColor(Color color) => WriteBlock(ColorLetters, color.R, color.G, color.B, color.A);

        /// <summary>
        /// Needs a value for each letter, in the same order. A property takes 17 bytes, so a vector
        /// takes 62 with its presence byte, tags and offset.
        /// </summary>
        private void WriteBlock(ReadOnlySpan<byte> letters, params ReadOnlySpan<float> values)
        {
            const byte nameLength = 1;
            Write(true);
            Write(BlockStart);
            long blockSlot = ReserveEndOffset();
            for (int i = 0; i < letters.Length; i++)
            {
                Write([PropertyStart, nameLength, letters[i]]);
                long propertySlot = ReserveEndOffset();
                Write(true);
                Write(values[i]);
                WriteEnd(PropertyEnd, propertySlot);
            }
            WriteEnd(BlockEnd, blockSlot);
        }

        private long ReserveEndOffset()
        {
            // The literal is a long, so the gap is the eight bytes that ReadEndOffset takes.
            Write(0L);
            return OutStream.Position - sizeof(long);
        }

        private void WriteEnd(byte tag, long offsetSlot)
        {
            // The offset names the place of the closing tag itself. The stream must return there
            // before the tag is written, or the tag would overwrite the content after the gap.
            long end = OutStream.Position;
            OutStream.Position = offsetSlot;
            Write(end);
            OutStream.Position = end;
            Write(tag);
        }
    }
}
