/*
 * Turns a run of input frames into a compact byte stream and back, storing only the parts that
 * differ from the frame before. Write captures the frame into byte buffers, compares them with the
 * buffers last written, and emits a mask followed by the changed parts. Read overwrites only the
 * parts named in the mask, then rebuilds the whole frame from the buffers, so unchanged parts
 * carry over. Frames must therefore be read in the order they were written, starting from the
 * first. Both directions share the same buffers, so a Write between two Reads would replace the
 * values Read carries forward.
 */
using System;
using System.Buffers.Binary;
using System.IO;
using ZephyrJet.Platform;

namespace ZephyrJet.Game.Replays;

/// <summary>
/// A frame's input as changes from the frame before: a mask of the parts that changed (the frame's
/// seconds, the fingers, the mouse buttons and flags, the pointer, the keys held, the keys pressed,
/// the pad's buttons and stick, typed text, the wheel, the application's pause), then each changed
/// part's bytes with their length. A frame that changes nothing is one byte. Writing and reading
/// reuse their buffers, so neither allocates once warmed up.
/// </summary>
internal sealed class InputFrameDelta
{
    /// <summary>
    /// These indexes are part of the stored format: each is the part's bit in the mask and its
    /// place in the byte order. Renumbering them changes the meaning of frames already written.
    /// </summary>
    private const int Parts = 11;
    private const int Seconds = 0;
    private const int Touches = 1;
    private const int Buttons = 2;
    private const int Pointer = 3;
    private const int KeysHeld = 4;
    private const int KeysPressed = 5;
    private const int PadButtons = 6;
    private const int PadStick = 7;
    private const int Typed = 8;
    private const int Wheel = 9;
    private const int Paused = 10;

    /// <summary>Typed text kept per frame; more than a frame's worth of typing is cut.</summary>
    private const int MaxTypedChars = 64;

    /// <summary>
    /// Adding 7 rounds up to whole bytes, so 9 keys would need (9 + 7) / 8 = 2 bytes.
    /// </summary>
    private static readonly int KeyBytes = ((int)Key.Count + 7) / 8;
    private static readonly int PadBytes = ((int)PadButton.Count + 7) / 8;

    /// <summary>
    /// Write refills these for each frame; for Read they are the current state, which lasts from
    /// one call to the next.
    /// </summary>
    private readonly byte[][] parts = new byte[Parts][];
    private readonly int[] lengths = new int[Parts];
    /// <summary>
    /// Only Write uses these: the bytes and length of each part as last sent to the output.
    /// </summary>
    private readonly byte[][] previous = new byte[Parts][];
    private readonly int[] previousLengths = new int[Parts];

    public InputFrameDelta()
    {
        // The order must follow the part indexes. A touch takes 12 bytes, a 4-byte id and two
        // 4-byte coordinates, after one count byte. Read also uses these sizes as the upper limit
        // for a stored part.
        int[] capacity = { 4, 1 + (InputFrame.MaxTouches * 12), 1, 8, KeyBytes, KeyBytes, PadBytes, 8, 2 * MaxTypedChars, 4, 1 };
        for (int i = 0; i < Parts; i++)
        {
            parts[i] = new byte[capacity[i]];
            previous[i] = new byte[capacity[i]];
            // No captured length is negative, so the first frame written differs in every part and
            // gives the reader a complete starting state.
            previousLengths[i] = -1;
        }
    }

    /// <summary>Appends one frame: what changed since the frame written before.</summary>
    public void Write(Stream output, float seconds, bool paused, InputFrame frame)
    {
        Capture(seconds, paused, frame);
        int mask = 0;
        for (int i = 0; i < Parts; i++)
        {
            // Lengths are compared first because bytes past the current length may be left over
            // from a longer frame. Floats are compared by their bits, so 0 and -0 count as a
            // change.
            if (previousLengths[i] != lengths[i] || !parts[i].AsSpan(0, lengths[i]).SequenceEqual(previous[i].AsSpan(0, lengths[i])))
            {
                mask |= 1 << i;
            }
        }

        WriteCount(output, mask);
        for (int i = 0; i < Parts; i++)
        {
            if ((mask & (1 << i)) == 0)
            {
                continue;
            }

            WriteCount(output, lengths[i]);
            output.Write(parts[i], 0, lengths[i]);
            Array.Copy(parts[i], previous[i], lengths[i]);
            previousLengths[i] = lengths[i];
        }
    }

    /// <summary>Reads the next frame into <paramref name="frame"/> (cleared first); false at the end of the input.</summary>
    /// <exception cref="InvalidDataException">The bytes are not frames of this format.</exception>
    public bool Read(ReadOnlySpan<byte> input, ref int at, InputFrame frame, out float seconds, out bool paused)
    {
        seconds = 0f;
        paused = false;
        if (at >= input.Length)
        {
            return false;
        }

        int mask = ReadCount(input, ref at);
        // With 11 parts the highest valid mask is 2047; 2048 or more names a part this format does
        // not have.
        if (mask >= 1 << Parts)
        {
            throw new InvalidDataException("unknown input parts");
        }

        for (int i = 0; i < Parts; i++)
        {
            if ((mask & (1 << i)) == 0)
            {
                continue;
            }

            int length = ReadCount(input, ref at);
            // Checking against the buffer size first keeps the length small before it is added to
            // the position. A throw here leaves the caller's frame untouched, though the position
            // and some buffers have already moved on.
            if (length > parts[i].Length || at + length > input.Length)
            {
                throw new InvalidDataException("an input part runs past its end");
            }

            input.Slice(at, length).CopyTo(parts[i]);
            lengths[i] = length;
            at += length;
        }

        Apply(frame, out seconds, out paused);
        return true;
    }

    /// <summary>
    /// Fills every part and its length from the frame. The touch count must not exceed
    /// InputFrame.MaxTouches, or the writes run past the touch buffer and throw.
    /// </summary>
    private void Capture(float seconds, bool paused, InputFrame f)
    {
        lengths[Seconds] = PutFloat(parts[Seconds], 0, seconds);
        byte[] touches = parts[Touches];
        touches[0] = (byte)f.touchCount;
        int n = 1;
        for (int i = 0; i < f.touchCount; i++)
        {
            BinaryPrimitives.WriteInt32LittleEndian(touches.AsSpan(n), f.touchIds[i]);
            n = PutFloat(touches, n + 4, f.touchPositions[i].x);
            n = PutFloat(touches, n, f.touchPositions[i].y);
        }

        lengths[Touches] = n;
        parts[Buttons][0] = (byte)((f.mouseButtons[0] ? 1 : 0) | (f.mouseButtons[1] ? 2 : 0) | (f.mouseButtons[2] ? 4 : 0) | (f.mousePresent ? 8 : 0) | (f.focusLost ? 16 : 0));
        lengths[Buttons] = 1;
        // The inner call writes x at 0 and returns 4, where the outer call writes y; its result,
        // 8, is the part's length.
        lengths[Pointer] = PutFloat(parts[Pointer], PutFloat(parts[Pointer], 0, f.mousePosition.x), f.mousePosition.y);
        lengths[KeysHeld] = PutBits(parts[KeysHeld], f.keysHeld);
        lengths[KeysPressed] = PutBits(parts[KeysPressed], f.keysPressed);
        lengths[PadButtons] = PutBits(parts[PadButtons], f.padButtons);
        lengths[PadStick] = PutFloat(parts[PadStick], PutFloat(parts[PadStick], 0, f.padStick.x), f.padStick.y);
        int chars = Math.Min(f.typed.Length, MaxTypedChars);
        for (int i = 0; i < chars; i++)
        {
            BinaryPrimitives.WriteUInt16LittleEndian(parts[Typed].AsSpan(2 * i), f.typed[i]);
        }

        lengths[Typed] = 2 * chars;
        lengths[Wheel] = PutFloat(parts[Wheel], 0, f.mouseWheel);
        parts[Paused][0] = paused ? (byte)1 : (byte)0;
        lengths[Paused] = 1;
    }

    /// <summary>
    /// Rebuilds all parts, not just the changed ones, because Clear has wiped what the frame held
    /// before.
    /// </summary>
    private void Apply(InputFrame f, out float seconds, out bool paused)
    {
        f.Clear();
        seconds = GetFloat(Seconds, 0);
        byte[] touches = parts[Touches];
        // The stored count is capped by the touches that really fit: a count of 5 in a 25-byte
        // part gives (25 - 1) / 12 = 2.
        int count = lengths[Touches] > 0 ? Math.Min(touches[0], (lengths[Touches] - 1) / 12) : 0;
        for (int i = 0; i < count; i++)
        {
            int at = 1 + (i * 12);
            f.AddTouch(BinaryPrimitives.ReadInt32LittleEndian(touches.AsSpan(at)), new Vec2(GetFloat(Touches, at + 4), GetFloat(Touches, at + 8)));
        }

        byte buttons = lengths[Buttons] > 0 ? parts[Buttons][0] : (byte)0;
        f.mouseButtons[0] = (buttons & 1) != 0;
        f.mouseButtons[1] = (buttons & 2) != 0;
        f.mouseButtons[2] = (buttons & 4) != 0;
        f.mousePresent = (buttons & 8) != 0;
        f.focusLost = (buttons & 16) != 0;
        f.mousePosition = new Vec2(GetFloat(Pointer, 0), GetFloat(Pointer, 4));
        GetBits(KeysHeld, f.keysHeld);
        GetBits(KeysPressed, f.keysPressed);
        GetBits(PadButtons, f.padButtons);
        f.padStick = new Vec2(GetFloat(PadStick, 0), GetFloat(PadStick, 4));
        // Two bytes make one character; an odd byte at the end is ignored.
        for (int i = 0; i + 1 < lengths[Typed]; i += 2)
        {
            f.typed.Append((char)BinaryPrimitives.ReadUInt16LittleEndian(parts[Typed].AsSpan(i)));
        }

        f.mouseWheel = GetFloat(Wheel, 0);
        paused = lengths[Paused] > 0 && parts[Paused][0] != 0;
    }

    /// <summary>
    /// Returns the offset just after the value, so calls can be chained and the last result serves
    /// as a length.
    /// </summary>
    private static int PutFloat(byte[] into, int at, float value)
    {
        BinaryPrimitives.WriteSingleLittleEndian(into.AsSpan(at), value);
        return at + 4;
    }

    /// <summary>
    /// Gives 0 when the part is too short to hold the value, so bytes beyond its current length are
    /// never read.
    /// </summary>
    private float GetFloat(int part, int at) =>
        at + 4 <= lengths[part] ? BinaryPrimitives.ReadSingleLittleEndian(parts[part].AsSpan(at)) : 0f;

    /// <summary>
    /// Packs eight flags to a byte, lowest bit first: flag 10 is bit 2 of byte 1. The buffer is
    /// cleared first because bits are only ever set, and its full size is returned, so the length
    /// never varies.
    /// </summary>
    private static int PutBits(byte[] into, bool[] bits)
    {
        Array.Clear(into);
        for (int i = 0; i < bits.Length; i++)
        {
            if (bits[i])
            {
                into[i / 8] |= (byte)(1 << (i % 8));
            }
        }

        return into.Length;
    }

    /// <summary>
    /// Assigns every flag, with false for those beyond the stored bytes.
    /// </summary>
    private void GetBits(int part, bool[] bits)
    {
        for (int i = 0; i < bits.Length; i++)
        {
            bits[i] = i / 8 < lengths[part] && (parts[part][i / 8] & (1 << (i % 8))) != 0;
        }
    }

    /// <summary>
    /// Writes seven bits per byte, lowest first, with the high bit meaning more follow: 300 becomes
    /// 0xAC, 0x02. A mask below 128 thus takes one byte, and one with any part from index 7 up
    /// takes two.
    /// </summary>
    private static void WriteCount(Stream output, int value)
    {
        uint v = (uint)value;
        while (v >= 0x80)
        {
            output.WriteByte((byte)(v | 0x80));
            v >>= 7;
        }

        output.WriteByte((byte)v);
    }

    /// <summary>
    /// Reverses WriteCount, moving the position past each byte read. At most four bytes are
    /// accepted, which keeps the result within 28 bits and so never negative; a fourth byte that
    /// still has its high bit set is refused.
    /// </summary>
    private static int ReadCount(ReadOnlySpan<byte> input, ref int at)
    {
        int value = 0;
        for (int shift = 0; shift < 28; shift += 7)
        {
            if (at >= input.Length)
            {
                throw new InvalidDataException("a frame is cut short");
            }

            byte b = input[at++];
            value |= (b & 0x7F) << shift;
            if (b < 0x80)
            {
                return value;
            }
        }

        throw new InvalidDataException("a count is too long");
    }
}
