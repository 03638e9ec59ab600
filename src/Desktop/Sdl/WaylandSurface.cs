using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Sudoku.Desktop.Sdl;

/// <summary>
/// What SDL does not offer of a Wayland desktop: activating the window with a token that another program was given.
/// It speaks on SDL's connection with objects of its own, on a queue of its own, so SDL's events are not touched.
/// </summary>
internal static unsafe class WaylandSurface
{
    private const uint GetRegistry = 1, Bind = 0, ActivateRequest = 2, Destroy = 0, DestroyFlag = 1;

    private static readonly Lazy<nint> Client = new(() =>
        NativeLibrary.TryLoad("libwayland-client.so.0", out var client) ? client : 0);

    private static uint _activationName;

    /// <summary>How long a frame may go unshown before the window counts as out of sight.</summary>
    private static readonly TimeSpan LongestUnshownFrame = TimeSpan.FromSeconds(1);

    private const uint FrameRequest = 3;

    /// <summary>
    /// Watches whether the desktop still shows the window, where it says nothing when it stops: each picture that the
    /// window hands over asks to hear when it is shown, and a window whose picture has gone unshown for a second is out
    /// of sight. It commits nothing itself, since a commit between SDL's answer to a new size and its picture of that
    /// size breaks the protocol; so a window that hands over no pictures, with nothing moving in it, is not watched.
    /// </summary>
    public sealed class Watch : IDisposable
    {
        private static Watch? _watching;

        private readonly Api _api;
        private readonly nint _display, _queue, _surface;
        private readonly nint* _listener = (nint*)NativeMemory.AllocZeroed(1, (nuint)sizeof(nint));

        /// <summary>The request of the next frame that is shown, while it waits; and when it went out with a picture.</summary>
        private nint _callback;
        private long _handedOver;

        private Watch(Api api, nint display, nint surface)
        {
            (_api, _display) = (api, display);
            _queue = api.CreateQueue(display);
            _surface = api.CreateWrapper(surface);
            api.SetQueue(_surface, _queue);
            _listener[0] = (nint)(delegate* unmanaged<nint, nint, uint, void>)&Shown;
            _watching = this;
        }

        /// <summary>Whether a picture has gone unshown too long.</summary>
        public bool IsStalled { get; private set; }

        /// <returns>Null off Wayland.</returns>
        public static Watch? Of(SDL_Window* window)
        {
            var display = SDL_GetPointerProperty(SDL_GetGlobalProperties(), SDL_PROP_GLOBAL_VIDEO_WAYLAND_WL_DISPLAY_POINTER, 0);
            var surface = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_WAYLAND_SURFACE_POINTER, 0);
            return display == 0 || surface == 0 || Client.Value == 0 ? null : new Watch(new Api(Client.Value), display, surface);
        }

        /// <summary>Call every frame before the picture is handed over: it carries the request for the next frame.</summary>
        public void Update()
        {
            _api.DispatchPending(_display, _queue);
            if (_callback != 0)
            {
                IsStalled = _handedOver != 0 && Stopwatch.GetElapsedTime(_handedOver) > LongestUnshownFrame;
                return;
            }

            var none = stackalloc long[1];
            _callback = _api.Marshal(_surface, FrameRequest, _api.CallbackInterface, 1, 0, none);
            if (_callback != 0) _api.AddListener(_callback, _listener, 0);
            _handedOver = 0;
        }

        /// <summary>Call when SDL has handed over a picture, which took the request with it.</summary>
        public void HandedOver()
        {
            if (_callback != 0 && _handedOver == 0) _handedOver = Stopwatch.GetTimestamp();
        }

        public void Dispose()
        {
            if (_callback != 0) _api.Destroy(_callback);
            _api.DestroyWrapper(_surface);
            _api.DestroyQueue(_queue);
            NativeMemory.Free(_listener);
        }

        [UnmanagedCallersOnly]
        private static void Shown(nint data, nint callback, uint time)
        {
            if (_watching is not { } watch) return;
            watch._api.Destroy(callback);
            watch._callback = 0;
            watch.IsStalled = false;
        }
    }

    /// <summary>Asks the desktop to give the window the focus, with a launch's token.</summary>
    /// <returns>Whether the request went out; the desktop decides on it.</returns>
    public static bool Activate(SDL_Window* window, string token)
    {
        var display = SDL_GetPointerProperty(SDL_GetGlobalProperties(), SDL_PROP_GLOBAL_VIDEO_WAYLAND_WL_DISPLAY_POINTER, 0);
        var surface = SDL_GetPointerProperty(SDL_GetWindowProperties(window), SDL_PROP_WINDOW_WAYLAND_SURFACE_POINTER, 0);
        if (display == 0 || surface == 0 || Client.Value == 0) return false;
        var api = new Api(Client.Value);
        var queue = api.CreateQueue(display);
        var wrapper = api.CreateWrapper(display);
        api.SetQueue(wrapper, queue);
        var noArguments = stackalloc long[4];
        var registry = api.Marshal(wrapper, GetRegistry, api.RegistryInterface, api.GetVersion(wrapper), 0, noArguments);
        var listener = stackalloc nint[2];
        listener[0] = (nint)(delegate* unmanaged<nint, nint, uint, byte*, uint, void>)&Global;
        listener[1] = (nint)(delegate* unmanaged<nint, nint, uint, void>)&GlobalRemoved;
        _activationName = 0;
        var activated = false;
        if (api.AddListener(registry, listener, 0) == 0 && api.Roundtrip(display, queue) >= 0 && _activationName != 0)
        {
            using var name = new Utf8Text("xdg_activation_v1");
            using var text = new Utf8Text(token);
            var bind = stackalloc long[4] { _activationName, (long)name.Pointer, 1, 0 };
            var activation = api.Marshal(registry, Bind, ActivationInterface(api), 1, 0, bind);
            if (activation != 0)
            {
                var activate = stackalloc long[2] { (long)text.Pointer, surface };
                api.Marshal(activation, ActivateRequest, 0, 1, 0, activate);
                api.Marshal(activation, Destroy, 0, 1, DestroyFlag, noArguments);
                activated = api.Flush(display) >= 0;
            }
        }

        api.Destroy(registry);
        api.DestroyWrapper(wrapper);
        api.DestroyQueue(queue);
        return activated;
    }

    [UnmanagedCallersOnly]
    private static void Global(nint data, nint registry, uint name, byte* interfaceName, uint version)
    {
        if (Marshal.PtrToStringUTF8((nint)interfaceName) == "xdg_activation_v1") _activationName = name;
    }

    [UnmanagedCallersOnly]
    private static void GlobalRemoved(nint data, nint registry, uint name) { }

    private static nint _activationInterface;

    /// <summary>The protocol's description of xdg_activation_v1, as its generated code would hold it: three requests.</summary>
    private static nint ActivationInterface(Api api)
    {
        if (_activationInterface != 0) return _activationInterface;
        var interfaceName = Utf8Text.Keep("xdg_activation_v1");
        var types = (nint*)NativeMemory.AllocZeroed(3, (nuint)sizeof(nint));
        types[2] = api.SurfaceInterface;

        // wl_message: name, signature, types; wl_interface: name, version, requests and events, each with a count.
        var messages = (nint*)NativeMemory.AllocZeroed(9, (nuint)sizeof(nint));
        (messages[0], messages[1], messages[2]) = (Utf8Text.Keep("destroy"), Utf8Text.Keep(""), (nint)types);
        (messages[3], messages[4], messages[5]) = (Utf8Text.Keep("get_activation_token"), Utf8Text.Keep("n"), (nint)types);
        (messages[6], messages[7], messages[8]) = (Utf8Text.Keep("activate"), Utf8Text.Keep("so"), (nint)(types + 1));
        var description = (byte*)NativeMemory.AllocZeroed(40);
        *(nint*)description = interfaceName;
        *(int*)(description + 8) = 1;
        *(int*)(description + 12) = 3;
        *(nint*)(description + 16) = (nint)messages;
        _activationInterface = (nint)description;
        return _activationInterface;
    }

    /// <summary>The few calls of the client library that are used, found by name, since it may be missing.</summary>
    private readonly struct Api(nint client)
    {
        private readonly delegate* unmanaged<nint, nint> _createQueue =
            (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(client, "wl_display_create_queue");

        private readonly delegate* unmanaged<nint, nint> _createWrapper =
            (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(client, "wl_proxy_create_wrapper");

        private readonly delegate* unmanaged<nint, nint, void> _setQueue =
            (delegate* unmanaged<nint, nint, void>)NativeLibrary.GetExport(client, "wl_proxy_set_queue");

        private readonly delegate* unmanaged<nint, uint> _getVersion =
            (delegate* unmanaged<nint, uint>)NativeLibrary.GetExport(client, "wl_proxy_get_version");

        private readonly delegate* unmanaged<nint, uint, nint, uint, uint, long*, nint> _marshal =
            (delegate* unmanaged<nint, uint, nint, uint, uint, long*, nint>)NativeLibrary.GetExport(client, "wl_proxy_marshal_array_flags");

        private readonly delegate* unmanaged<nint, nint*, nint, int> _addListener =
            (delegate* unmanaged<nint, nint*, nint, int>)NativeLibrary.GetExport(client, "wl_proxy_add_listener");

        private readonly delegate* unmanaged<nint, nint, int> _roundtrip =
            (delegate* unmanaged<nint, nint, int>)NativeLibrary.GetExport(client, "wl_display_roundtrip_queue");

        private readonly delegate* unmanaged<nint, int> _flush =
            (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(client, "wl_display_flush");

        private readonly delegate* unmanaged<nint, void> _destroy =
            (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(client, "wl_proxy_destroy");

        private readonly delegate* unmanaged<nint, void> _destroyWrapper =
            (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(client, "wl_proxy_wrapper_destroy");

        private readonly delegate* unmanaged<nint, void> _destroyQueue =
            (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(client, "wl_event_queue_destroy");

        private readonly delegate* unmanaged<nint, nint, int> _dispatchPending =
            (delegate* unmanaged<nint, nint, int>)NativeLibrary.GetExport(client, "wl_display_dispatch_queue_pending");

        public nint CallbackInterface { get; } = NativeLibrary.GetExport(client, "wl_callback_interface");

        public int DispatchPending(nint display, nint queue) => _dispatchPending(display, queue);

        public nint RegistryInterface { get; } = NativeLibrary.GetExport(client, "wl_registry_interface");

        public nint SurfaceInterface { get; } = NativeLibrary.GetExport(client, "wl_surface_interface");

        public nint CreateQueue(nint display) => _createQueue(display);

        public nint CreateWrapper(nint proxy) => _createWrapper(proxy);

        public void SetQueue(nint proxy, nint queue) => _setQueue(proxy, queue);

        public uint GetVersion(nint proxy) => _getVersion(proxy);

        public nint Marshal(nint proxy, uint opcode, nint createdInterface, uint version, uint flags, long* arguments) =>
            _marshal(proxy, opcode, createdInterface, version, flags, arguments);

        public int AddListener(nint proxy, nint* listener, nint data) => _addListener(proxy, listener, data);

        public int Roundtrip(nint display, nint queue) => _roundtrip(display, queue);

        public int Flush(nint display) => _flush(display);

        public void Destroy(nint proxy) => _destroy(proxy);

        public void DestroyWrapper(nint proxy) => _destroyWrapper(proxy);

        public void DestroyQueue(nint queue) => _destroyQueue(queue);
    }

    /// <summary>A text as the library takes it, for as long as a call needs it, or for good.</summary>
    private readonly struct Utf8Text(string text) : IDisposable
    {
        public nint Pointer { get; } = Marshal.StringToCoTaskMemUTF8(text);

        public static nint Keep(string text) => Marshal.StringToCoTaskMemUTF8(text);

        public void Dispose() => Marshal.FreeCoTaskMem(Pointer);
    }
}
