namespace Corvane.Game;

/// <summary>
/// Opens and closes panels by class. A panel is loaded under its class's name once and from then on only shown and
/// hidden. A full-screen panel hides the others of its layer until it closes.
/// </summary>
public sealed class UIManager
{
    public const string RootName = "UIRoot";

    private readonly Dictionary<BasePanel.Layer, Transform> _layerDic = [];
    private readonly List<UIContainer> _uiCache = [];

    /// <summary>The open panels, hidden ones included, in the order of their opening.</summary>
    private readonly List<UIContainer> _uiList = [];

    /// <summary>For each layer, a stack with one group for each full-screen opening: the panels that it hid.</summary>
    private readonly Dictionary<BasePanel.Layer, List<List<UIContainer>>> _uiHideCache = [];

    public UIManager() => InitLayer();

    public static UIManager Instance => World.Current.Get<UIManager>();

    /// <summary>The panels that are showing, in the order of their opening.</summary>
    public IEnumerable<BasePanel> OpenPanels => _uiList.Where(ui => ui.IsShown).Select(ui => ui.script);

    /// <summary>
    /// The way back of the front-most showing panel that has one. Whatever lies over it, such as a panel that has
    /// none, may still keep a tap from reaching it.
    /// </summary>
    public Button? FrontBackButton => FrontPanel(panel => panel.backButton is not null)?.backButton;

    /// <summary>
    /// The front-most showing panel of those that qualify: a higher layer is in front, and within a layer the later
    /// child.
    /// </summary>
    public BasePanel? FrontPanel(Func<BasePanel, bool> qualifies) =>
        _uiList
            .Where(ui => ui.IsShown && qualifies(ui.script))
            .MaxBy(ui => (ui.script.uiLayer, PlaceInLayer(ui.script.Transform)))
            ?.script;

    public void OpenUI<T>(params object[] args)
        where T : BasePanel => OpenUI<T>(static _ => { }, args);

    /// <summary>A panel whose template has not been loaded yet opens in a later frame.</summary>
    public void OpenUI<T>(Action<ResContainer<SceneObject>> callback, params object[] args)
        where T : BasePanel
    {
        string name = typeof(T).Name;
        if (FindReusable(name) is { } loaded)
        {
            Open(loaded);
            return;
        }

        ResPool.Instance.GetPrefabRes(
            name,
            instance =>
            {
                // Of two requests made during one load, the second finds the first one's panel.
                if (FindReusable(name) is { } first)
                {
                    ResPool.Instance.RecyclePrefab(instance);
                    Open(first);
                }
                else if (InitUI(name, instance) is { } created)
                {
                    Open(created);
                }
            }
        );

        void Open(UIContainer ui)
        {
            OpenUISetting(ui);
            ui.script.OnOpen(args);
            callback(ui.resContainer);
        }
    }

    public void CloseUI<T>()
        where T : BasePanel => CloseUI(typeof(T).Name);

    public void CloseUI(BasePanel script) => CloseUI(script.GetType().Name);

    /// <summary>Runs the panel's <see cref="BasePanel.OnClose"/> even if it is not open.</summary>
    public void CloseUI(string name)
    {
        if (Find(name) is not { } ui)
        {
            LogUtils.LogWarning($"尝试关闭未打开的UI'{name}'");
            return;
        }
        ui.script.OnClose();
        CloseUISetting(ui);
    }

    /// <summary>A panel that a full-screen one hides does not count as open.</summary>
    public bool IsUIOpen<T>()
        where T : BasePanel => Find(typeof(T).Name) is { IsShown: true };

    public bool IsUIOnTop(BasePanel uiScript) => _uiList is [.., var top] && top.script == uiScript;

    public void GetItem(string name, Transform? parent, Action<ResContainer<SceneObject>> callback) =>
        ResPool.Instance.GetPrefabRes(
            name,
            item =>
            {
                item.res.Transform.SetParent(parent, keepWorldPose: false);
                item.res.Transform.LocalPosition = default;
                callback(item);
            }
        );

    private void InitLayer()
    {
        SceneObject? root = World.Current.Scene.Find(RootName);
        LogUtils.Assert(root is not null, "未找到UI根目录！");
        foreach (BasePanel.Layer layer in Enum.GetValues<BasePanel.Layer>())
        {
            _uiHideCache[layer] = [];
            if (root?.Transform.Find($"Canvas/{layer}") is { } node)
                _layerDic[layer] = node;
        }
    }

    private static int PlaceInLayer(Transform panel)
    {
        IReadOnlyList<Transform> drawn = panel.Parent?.Children ?? [];
        for (int i = drawn.Count - 1; i >= 0; i--)
        {
            if (drawn[i] == panel)
                return i;
        }
        return -1;
    }

    private UIContainer? Find(string name)
    {
        foreach (UIContainer ui in _uiCache)
        {
            if (ui.name == name)
                return ui;
        }
        return null;
    }

    private UIContainer? FindReusable(string name) => Find(name) is { script.isMultiple: false } ui ? ui : null;

    private UIContainer? InitUI(string name, ResContainer<SceneObject> instance)
    {
        BasePanel? panel = instance.res.Get<BasePanel>();
        if (panel is null || !_layerDic.ContainsKey(panel.uiLayer))
        {
            LogUtils.LogError(
                panel is null ? $"UI'{name}'未绑定脚本！" : $"UI'{name}'加载失败，未找到UI层级'{(int)panel.uiLayer}'！"
            );
            ResPool.Instance.RecyclePrefab(instance);
            return null;
        }

        instance.res.Transform.LocalPosition = default;
        instance.res.Get<UiRect>()?.Stretch();
        var ui = new UIContainer(name, panel, instance);
        _uiCache.Add(ui);
        return ui;
    }

    private void OpenUISetting(UIContainer ui)
    {
        if (!_uiList.Contains(ui))
            _uiList.Add(ui);
        BasePanel.Layer layer = ui.script.uiLayer;
        ui.script.Transform.SetParent(_layerDic[layer], keepWorldPose: false);
        ui.IsShown = true;
        RemoveUIFromHideCache(ui);
        if (!ui.script.isFullScreen)
            return;

        List<UIContainer> hidden = _uiCache.FindAll(other =>
            other != ui && other.script.uiLayer == layer && other.IsShown
        );
        hidden.ForEach(other => other.IsShown = false);
        _uiHideCache[layer].Add(hidden);
    }

    private void CloseUISetting(UIContainer ui)
    {
        _uiList.Remove(ui);
        ui.IsShown = false;
        List<List<UIContainer>> groups = _uiHideCache[ui.script.uiLayer];
        if (RemoveUIFromHideCache(ui) || !ui.script.isFullScreen || groups is not [.., var hidden])
            return;
        groups.RemoveAt(groups.Count - 1);
        hidden.ForEach(other => other.IsShown = true);
    }

    /// <summary>Searches from the top group down, and drops every empty group on its way.</summary>
    private bool RemoveUIFromHideCache(UIContainer ui)
    {
        List<List<UIContainer>> groups = _uiHideCache[ui.script.uiLayer];
        for (int i = groups.Count - 1; i >= 0; i--)
        {
            bool found = groups[i].Remove(ui);
            if (groups[i].Count == 0)
                groups.RemoveAt(i);
            if (found)
                return true;
        }
        return false;
    }

    private sealed record UIContainer(string name, BasePanel script, ResContainer<SceneObject> resContainer)
    {
        public bool IsShown
        {
            get => resContainer.res.ActiveSelf;
            set => resContainer.res.SetActive(value);
        }
    }
}
