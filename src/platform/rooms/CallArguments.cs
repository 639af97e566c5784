using System.Buffers;
using LastIsle.Protocol;
using MessagePack;

namespace LastIsle.Platform.Rooms;

/// <summary>The encoding of a remote call's name and arguments, and the checks that arguments pass on arrival.</summary>
public static class CallArguments
{
    const uint HashSeed = 2166136261, HashPrime = 16777619;

    static readonly Type[] Kinds =
        [typeof(bool), typeof(byte), typeof(int), typeof(float), typeof(string), typeof(Vector3), typeof(Quaternion),
            typeof(int[])];

    /// <summary>Writes the arguments into an emptied buffer. A null stands for the empty string.</summary>
    /// <returns>The signature: a hash of the name and the arguments' types.</returns>
    public static uint Encode(string method, ReadOnlySpan<object?> arguments, ArrayBufferWriter<byte> buffer)
    {
        buffer.ResetWrittenCount();
        var writer = new MessagePackWriter(buffer);
        uint signature = Signature(method);
        foreach (object? given in arguments)
        {
            object argument = given is Enum ? Convert.ToInt32(given) : given ?? "";
            signature = Extend(signature, argument.GetType());
            MessagePackSerializer.Serialize(argument.GetType(), ref writer, argument);
        }
        writer.Flush();
        return signature;
    }

    /// <returns>Null unless the bytes hold exactly one sound value for each parameter.</returns>
    public static object?[]? Decode(ReadOnlyMemory<byte> bytes, Type[] parameters)
    {
        var reader = new MessagePackReader(bytes);
        var arguments = new object?[parameters.Length];
        try
        {
            for (int i = 0; i < arguments.Length; i++)
                arguments[i] = MessagePackSerializer.Deserialize(parameters[i], ref reader);
        }
        catch (MessagePackSerializationException)
        {
            return null;
        }
        return reader.End && Array.TrueForAll(arguments, IsSound) ? arguments : null;
    }

    internal static uint Signature(string method)
    {
        uint hash = HashSeed;
        foreach (char letter in method)
            hash = (hash ^ letter) * HashPrime;
        return hash;
    }

    internal static uint Extend(uint signature, Type parameter)
    {
        int kind = Array.IndexOf(Kinds, parameter.IsEnum ? typeof(int) : parameter);
        return kind >= 0
            ? (signature ^ (uint)kind) * HashPrime
            : throw new NotSupportedException($"A {parameter.Name} cannot travel.");
    }

    static bool IsSound(object? argument) => argument switch
    {
        null => false,
        float number => float.IsFinite(number),
        Vector3 vector => Wire.IsSound(vector),
        Quaternion rotation => Wire.IsSound(rotation),
        Enum choice => Enum.IsDefined(choice.GetType(), choice),
        _ => true,
    };
}
