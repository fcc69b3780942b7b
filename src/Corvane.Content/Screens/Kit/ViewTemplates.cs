namespace Corvane.Content;

/// <summary>Files a panel or a list item under its class's name, which is where the game looks for it.</summary>
internal static class ViewTemplates
{
    extension(AssetCatalog catalog)
    {
        /// <param name="layout">Builds on the panel's object, with <see cref="Kit.Compose"/>.</param>
        public void AddPanel<T>(BasePanel.Layer layer, Action<T> layout, bool isFullScreen = true)
            where T : BasePanel, new() =>
            catalog.AddTemplate(
                typeof(T).Name,
                root => layout(root.Add(new T { uiLayer = layer, isFullScreen = isFullScreen }))
            );

        public void AddItem<T>(Action<T> layout)
            where T : BaseItem, new() => catalog.AddTemplate(typeof(T).Name, root => layout(root.Add(new T())));
    }
}
