namespace Corvane.Game;

public sealed class ModelManager
{
    private readonly Roster<IModel> _modelList = [];

    public static ModelManager Instance => World.Current.Get<ModelManager>();

    public void RegisterModel(IModel model)
    {
        model.Init();
        if (!_modelList.Add(model))
            LogUtils.LogError($"{model.GetType().Name}在ModelManager中重复注册！");
    }

    /// <summary>Clears every model that has been used so far, in the order of first use.</summary>
    public void EndAllModel()
    {
        foreach (IModel model in _modelList)
            model.Clear();
    }
}
