namespace Desktop;

/// <summary>A decoded clip, in native memory from which any number of voices play it without a copy.</summary>
internal sealed unsafe record Samples(SDL_AudioSpec Format, nint Bytes, int Length) : IDisposable
{
    /// <summary>Null, with an error in the log, for a clip that cannot be read.</summary>
    public static Samples? Decode(AudioClip clip)
    {
        try
        {
            return Decode(clip.ReadWav());
        }
        catch (Exception fault) when (fault is IOException or InvalidDataException)
        {
            Log.Error($"The sound \"{clip.Name}\" cannot be read: {fault.Message}");
            return null;
        }
    }

    public void Dispose() => SDL_free(Bytes);

    private static Samples Decode(byte[] wav)
    {
        SDL_AudioSpec format;
        byte* bytes;
        uint length;
        fixed (byte* file = wav)
        {
            if (!SDL_LoadWAV_IO(SDL_IOFromConstMem((nint)file, (nuint)wav.Length), true, &format, &bytes, &length))
                throw new InvalidDataException(SDL_GetError());
        }
        return length > 0 ? new(format, (nint)bytes, (int)length) : throw new InvalidDataException("It is empty.");
    }
}
