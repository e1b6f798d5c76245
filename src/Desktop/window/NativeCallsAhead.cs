using System.Reflection;
using System.Runtime.InteropServices;

namespace Skidfray.Desktop.Window;

/// <summary>
/// Has the runtime make, on a spare core, the code that passes MonoGame's calls on to SDL and OpenGL. MonoGame binds each
/// native function to a delegate type of its own, and the runtime makes and compiles the code that marshals the calls of
/// such a type when the first of them is made: some 200 types, whose compilations the main thread would otherwise make one
/// after another while it opens the window and OpenGL and draws the first frame. Here each type is called once, through a function
/// that does nothing, mostly before the main thread comes to it; a first call that the main thread makes meanwhile waits at
/// most for the compilation under way.
/// </summary>
internal static unsafe class NativeCallsAhead
{
    /// <summary>MonoGame's classes that hold the bound functions, in the order in which it first calls them.</summary>
    private static readonly string[] Holders = ["Sdl", "MonoGame.OpenGL.GL"];

    /// <returns>How many types were called.</returns>
    public static int Prepare()
    {
        // A function that takes nothing stands in for any other only where the caller clears what it passed.
        if (RuntimeInformation.ProcessArchitecture is not (Architecture.X64 or Architecture.Arm64))
        {
            return 0;
        }

        var nothing = (nint)(delegate* unmanaged<void>)&Nothing;
        var monoGame = typeof(Xna.Game).Assembly;
        var called = 0;
        foreach (var name in Holders)
        {
            if (monoGame.GetType(name) is { } holder)
            {
                called += Call(holder, nothing);
            }
        }

        return called;
    }

    /// <summary>Calls each native delegate type nested in the holder through the function.</summary>
    /// <returns>How many were called.</returns>
    private static int Call(Type holder, nint function)
    {
        var called = 0;
        foreach (var nested in holder.GetNestedTypes(BindingFlags.Public | BindingFlags.NonPublic))
        {
            if (!nested.IsSubclassOf(typeof(MulticastDelegate)))
            {
                called += Call(nested, function);
                continue;
            }

            var invoke = nested.GetMethod("Invoke");
            if (nested.GetCustomAttribute<UnmanagedFunctionPointerAttribute>() is null || invoke is null || !TakesNothingBack(invoke))
            {
                continue;
            }

            var parameters = invoke.GetParameters();
            var arguments = new object?[parameters.Length];
            for (var i = 0; i < parameters.Length; i++)
            {
                var type = parameters[i].ParameterType.IsByRef ? parameters[i].ParameterType.GetElementType()! : parameters[i].ParameterType;
                arguments[i] = type.IsValueType && !type.IsPointer ? Activator.CreateInstance(type) : null;
            }

            try
            {
                _ = Marshal.GetDelegateForFunctionPointer(function, nested).DynamicInvoke(arguments);
                called++;
            }
            catch (Exception failure) when (failure is TargetInvocationException or MarshalDirectiveException or ArgumentException or NotSupportedException)
            {
                // The main thread makes this one's code itself.
            }
        }

        return called;
    }

    /// <summary>
    /// Whether a call of the delegate turns nothing that the function leaves behind into an object: its result is a number, a
    /// pointer or nothing, and it passes no object by reference, since the function that does nothing writes no answer.
    /// </summary>
    private static bool TakesNothingBack(MethodInfo invoke)
    {
        var result = invoke.ReturnType;
        if (!(result == typeof(void) || result.IsPrimitive || result.IsEnum || result.IsPointer || result == typeof(nint)))
        {
            return false;
        }

        foreach (var parameter in invoke.GetParameters())
        {
            if (parameter.ParameterType.IsByRef && !parameter.ParameterType.GetElementType()!.IsValueType)
            {
                return false;
            }
        }

        return true;
    }

    [UnmanagedCallersOnly]
    private static void Nothing()
    {
    }
}
