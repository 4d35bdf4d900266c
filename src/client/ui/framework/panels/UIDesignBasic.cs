using Stillhunt.Client.Core;
using Stillhunt.Engine.Scene;
using Stillhunt.Engine.UI;

namespace Stillhunt.Client.UI.Framework;

/// <summary>
/// The base of every screen. <see cref="PanelManager"/> alone creates, reopens, closes and destroys panels; this class turns
/// each of those steps into hooks. Screens with widgets derive from <see cref="UIDesignBasic{TManifest}"/>.
/// </summary>
public partial class UIDesignBasic : Component
{
    private NetworkParam? m_data;

    public string uiName { get; internal set; } = "";

    public int sortingOrder
    {
        get;
        internal set => field = cacheCanvas.SortingOrder = value;
    }

    public UILAYER uiLayer { get; internal set; } = UILAYER.NORMAL;

    public Transform cacheTransform => Transform;

    public Canvas cacheCanvas { get; private set; } = null!;

    /// <summary>The arguments of the latest opening. The panel owns them, and returns them to their pool when they are replaced.</summary>
    public NetworkParam? Data
    {
        get => m_data;
        set
        {
            if (!ReferenceEquals(m_data, value))
            {
                m_data?.Dispose();
                m_data = value;
            }
        }
    }

    /// <summary>True from the moment the manager starts to destroy the panel; its object lasts until the frame ends.</summary>
    internal bool IsDiscarded { get; set; }

    internal void Initialization(NetworkParam? args)
    {
        cacheCanvas = SceneObject.GetOrAddComponent<Canvas>();
        uiName = Name;
        BindWidgets();
        Init();
        Data = args;
        UIStart();
    }

    internal void Refresh(NetworkParam? args)
    {
        Data = args;
        UnRegister();
        UIStart();
    }

    internal void UIClose() => OnClose();

    internal void UIDestroy()
    {
        UnRegister();
        Destroy();
        Data = null;
    }

    /// <summary>Once, before the first <see cref="OnStart"/>.</summary>
    protected virtual void Init()
    {
    }

    /// <summary>At every opening, with the new arguments in <see cref="Data"/>.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Each frame while the panel is shown.</summary>
    protected virtual void OnUpdate()
    {
    }

    /// <summary>Each frame while the panel is shown, after everything has moved.</summary>
    protected virtual void OnLateUpdate()
    {
    }

    /// <summary>After every <see cref="OnStart"/>: subscribe here. A closed panel stays subscribed while it is cached.</summary>
    protected virtual void Register()
    {
    }

    /// <summary>Before every reopening and at destruction: undo exactly what <see cref="Register"/> did.</summary>
    protected virtual void UnRegister()
    {
    }

    /// <summary>After the panel was hidden into the cache.</summary>
    protected virtual void OnClose()
    {
    }

    /// <summary>At destruction, after <see cref="UnRegister"/>.</summary>
    protected virtual void Destroy()
    {
    }

    protected sealed override void OnFrame() => OnUpdate();

    protected sealed override void OnLateFrame() => OnLateUpdate();

    protected T ReadManifest<T>(string data)
        where T : class => PanelManager.ReadManifest<T>(data, cacheTransform);

    private protected virtual void BindWidgets()
    {
    }

    private void UIStart()
    {
        OnStart();

        // Nobody would unsubscribe a panel that destroyed itself while opening.
        if (!IsDiscarded)
        {
            Register();
        }
    }
}
