namespace Corvane.Game;

/// <summary>Every entity that has a state to run, in order of registration.</summary>
public sealed class AIModel : ModelBase<AIModel>
{
    public Roster<AIObject> AiObjList { get; } = [];

    public void RegisterAIObject(AIObject aiObj)
    {
        if (!AiObjList.Add(aiObj))
            LogUtils.LogWarning("有重复的AI数据尝试加入AIModel！");
    }

    /// <summary>Ends the entity's state and its timers. One that never had a state still loses its timers.</summary>
    public void RemoveAIObject(AIObject aiObj)
    {
        if (AiObjList.Remove(aiObj))
            aiObj.AIDestroy();
        else
            aiObj.Retire();
    }

    public override void Clear()
    {
        foreach (AIObject aiObj in AiObjList)
            RemoveAIObject(aiObj);
    }
}
