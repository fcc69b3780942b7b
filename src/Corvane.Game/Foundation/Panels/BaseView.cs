using Item = Corvane.Game.ResContainer<Corvane.Engine.SceneObject>;

namespace Corvane.Game;

/// <summary>What panels and list items share: labels that follow the language, and named lists of pooled items.</summary>
public abstract class BaseView : Script
{
    private readonly Dictionary<string, List<Item>> _itemContainer = [];
    private List<(Label Label, string Marker)>? _textDic;

    /// <summary>Adds an item whose template, and list, are named after its class.</summary>
    public void AddItem<T>(Transform parent, Action<T> callback)
        where T : BaseItem => AddItem(typeof(T).Name, parent, item => callback(item.res.Get<T>()!));

    public void AddItem(string name, Transform? parent, Action<Item>? callback) =>
        AddItem(name, name, parent, callback);

    /// <param name="alias">The list to file the item under.</param>
    public void AddItem(string name, string alias, Transform? parent, Action<Item>? callback)
    {
        List<Item> items = ListOf(alias);
        UIManager.Instance.GetItem(
            name,
            parent,
            item =>
            {
                // The list was released while the template loaded.
                if (items != ListOf(alias))
                {
                    ResPool.Instance.RecyclePrefab(item);
                    return;
                }
                items.Add(item);
                item.res.Get<BaseItem>()?.Init();
                callback?.Invoke(item);
            }
        );
    }

    /// <param name="endCb">Called when the last item has arrived, and so never for an amount of 0.</param>
    public void BuildItem(string name, Transform? parent, int amount, Action<int, Item>? itemCb, Action? endCb)
    {
        int arrived = 0;
        foreach (int index in Enumerable.Range(0, amount))
        {
            AddItem(
                name,
                parent,
                item =>
                {
                    itemCb?.Invoke(index, item);
                    if (++arrived == amount)
                        endCb?.Invoke();
                }
            );
        }
    }

    public void ReBuildItem(string name, Transform? parent, int amount, Action<int, Item>? itemCb, Action? endCb)
    {
        ReleaseItem(name);
        BuildItem(name, parent, amount, itemCb, endCb);
    }

    public void ReleaseItem<T>()
        where T : BaseItem => ReleaseItem(typeof(T).Name);

    public void ReleaseItem(string name)
    {
        if (_itemContainer.Remove(name, out List<Item>? items))
            items.ForEach(Return);
    }

    public void ReleaseItem(string name, Predicate<BaseItem?> condition)
    {
        List<Item> items = ListOf(name);
        items.FindAll(item => condition(item.res.Get<BaseItem>())).ForEach(Return);
        items.RemoveAll(item => item.IsReturned);
    }

    public IReadOnlyList<Item> GetItemList(string name) => ListOf(name);

    /// <summary>Translates the marked labels, now and at every change of language.</summary>
    protected void Localize()
    {
        // Collected once only: afterwards the labels hold translations, and the markers would be lost.
        if (_textDic is null)
        {
            List<Label> labels = [];
            SceneObject.CollectInChildren(labels, includeInactive: true);
            _textDic =
            [
                .. labels
                    .Where(label => label.Text.StartsWith(LanguageUtils.Marker, StringComparison.Ordinal))
                    .Select(label => (label, label.Text)),
            ];
            Event.Instance.Register(EventMessage.ChangeLanguage, ChangeLanguageHandle);
        }
        ChangeLanguageHandle();
    }

    protected override void OnDestroy() => Event.Instance.Unregister(EventMessage.ChangeLanguage, ChangeLanguageHandle);

    private static void Return(Item item)
    {
        item.res.Get<BaseItem>()?.Release();
        ResPool.Instance.RecyclePrefab(item);
    }

    private List<Item> ListOf(string name) =>
        _itemContainer.TryGetValue(name, out List<Item>? items) ? items : _itemContainer[name] = [];

    private void ChangeLanguageHandle()
    {
        foreach ((Label label, string marker) in _textDic!)
            LanguageUtils.ChangeTxt2Local(label, marker);
    }
}
