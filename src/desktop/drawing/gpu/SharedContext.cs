using System.Runtime.InteropServices;
using System.Text;

namespace Vornikade.Desktop;

/// <summary>
/// A second OpenGL context that shares buffers, textures, programs and renderbuffers with the window's, for a thread of
/// its own. Only where the window's context is a GLX one drawn by the software driver; elsewhere
/// <see cref="TryCreate"/> gives null.
/// </summary>
internal sealed unsafe class SharedContext : IDisposable
{
    private const int FbConfigId = 0x8013;
    private const int ScreenAttribute = 0x800C;
    private const int MajorVersion = 0x2091;
    private const int MinorVersion = 0x2092;
    private const int ProfileMask = 0x9126;
    private const int CoreProfile = 1;
    private const int PbufferWidth = 0x8041;
    private const int PbufferHeight = 0x8040;
    private const uint Renderer = 0x1F01;

    private static readonly nint Gl = NativeLibrary.TryLoad("libGL.so.1", out nint gl) ? gl : 0;

    private readonly nint display;
    private readonly nint context;
    private readonly nint pbuffer;

    private SharedContext(nint display, nint context, nint pbuffer) =>
        (this.display, this.context, this.pbuffer) = (display, context, pbuffer);

    /// <summary>Makes the context, on the thread whose context is the window's.</summary>
    public static SharedContext? TryCreate()
    {
        if (Gl == 0 || !NativeLibrary.TryGetExport(Gl, "glXGetCurrentContext", out nint getContext) || !IsSoftware())
        {
            return null;
        }

        var currentDisplay = (delegate* unmanaged[Cdecl]<nint>)Export("glXGetCurrentDisplay");
        var queryContext = (delegate* unmanaged[Cdecl]<nint, nint, int, int*, int>)Export("glXQueryContext");
        var chooseConfig = (delegate* unmanaged[Cdecl]<nint, int, int*, int*, nint*>)Export("glXChooseFBConfig");
        var createPbuffer = (delegate* unmanaged[Cdecl]<nint, nint, int*, nint>)Export("glXCreatePbuffer");
        var createContext = (delegate* unmanaged[Cdecl]<nint, nint, nint, int, int*, nint>)Address("glXCreateContextAttribsARB");
        (nint display, nint shared) = (currentDisplay(), ((delegate* unmanaged[Cdecl]<nint>)getContext)());
        if (display == 0 || shared == 0 || createContext is null)
        {
            return null;
        }

        int configId, screen, found;
        queryContext(display, shared, FbConfigId, &configId);
        queryContext(display, shared, ScreenAttribute, &screen);
        int* wanted = stackalloc int[] { FbConfigId, configId, 0 };
        nint* configs = chooseConfig(display, screen, wanted, &found);
        if (configs is null)
        {
            return null;
        }

        nint config = found > 0 ? configs[0] : 0;
        Free(configs);
        if (config == 0)
        {
            return null;
        }

        int* version = stackalloc int[] { MajorVersion, 3, MinorVersion, 3, ProfileMask, CoreProfile, 0 };
        int* size = stackalloc int[] { PbufferWidth, 1, PbufferHeight, 1, 0 };
        nint context = createContext(display, config, shared, 1, version);
        nint pbuffer = context == 0 ? 0 : createPbuffer(display, config, size);
        if (context != 0 && pbuffer == 0)
        {
            ((delegate* unmanaged[Cdecl]<nint, nint, void>)Export("glXDestroyContext"))(display, context);
        }

        return pbuffer == 0 ? null : new SharedContext(display, context, pbuffer);
    }

    /// <summary>A function of OpenGL by name, for whichever context is current.</summary>
    public static nint Address(string name)
    {
        var find = (delegate* unmanaged[Cdecl]<byte*, nint>)Export("glXGetProcAddressARB");
        fixed (byte* text = Encoding.ASCII.GetBytes(name + "\0"))
        {
            return find(text);
        }
    }

    /// <summary>Makes the context current on the calling thread, or says it couldn't.</summary>
    public bool MakeCurrent() => MakeContextCurrent(display, pbuffer, pbuffer, context) != 0;

    public void Release() => MakeContextCurrent(display, 0, 0, 0);

    public void Dispose()
    {
        ((delegate* unmanaged[Cdecl]<nint, nint, void>)Export("glXDestroyContext"))(display, context);
        ((delegate* unmanaged[Cdecl]<nint, nint, void>)Export("glXDestroyPbuffer"))(display, pbuffer);
    }

    // With a graphics card the driver does its work off the thread that draws, and a second thread would only add a
    // frame of delay.
    private static bool IsSoftware()
    {
        var getString = (delegate* unmanaged[Cdecl]<uint, byte*>)Export("glGetString");
        string renderer = Marshal.PtrToStringUTF8((nint)getString(Renderer)) ?? "";
        return renderer.Contains("llvmpipe", StringComparison.Ordinal) || renderer.Contains("softpipe", StringComparison.Ordinal);
    }

    private static int MakeContextCurrent(nint display, nint draw, nint read, nint context) =>
        ((delegate* unmanaged[Cdecl]<nint, nint, nint, nint, int>)Export("glXMakeContextCurrent"))(display, draw, read, context);

    private static void Free(void* data)
    {
        if (NativeLibrary.TryLoad("libX11.so.6", out nint x11) && NativeLibrary.TryGetExport(x11, "XFree", out nint free))
        {
            ((delegate* unmanaged[Cdecl]<void*, int>)free)(data);
        }
    }

    private static nint Export(string name) => NativeLibrary.GetExport(Gl, name);
}
