namespace Corvane.Game;

/// <summary>The frame loop: hands every phase of the engine on to the controllers, in their fixed order.</summary>
public sealed class ControllerBehaviour(IReadOnlyList<Func<ControllerBase>> controllers) : Script, IPhysicsStepHook
{
    private readonly List<ControllerData> _controllerDatas = [];

    public ControllerBehaviour()
        : this(ControllerRegister.controllerList) { }

    public void OnPhysicsStep() => ForEach(static controller => controller.FixedUpdate());

    protected override void OnCreate()
    {
        // InitControllers.
        _controllerDatas.AddRange(controllers.Select(create => new ControllerData(create())));
        ForEach(static controller => controller.Init());

        // Only now, so that a controller that asks in Init whether the day has changed sees the last launch's stamp.
        DataSaveModel.Instance.SaveDailyStampData();
    }

    protected override void OnEnable() => ForEach(static controller => controller.Enable());

    protected override void OnFrame()
    {
        LogUtils.ProfilerBegin("qxo_ControllerBehaviour1");
        ForEach(static controller => controller.Update());
        LogUtils.ProfilerEnd();
        LogUtils.ProfilerBegin("qxo_ControllerBehaviour2");
        ControllerLogicUpdate();
        LogUtils.ProfilerEnd();
        LogUtils.ProfilerBegin("qxo_ControllerBehaviour");
        OverDayDetection();
        LogUtils.ProfilerEnd();
    }

    protected override void OnDisable() => ForEach(static controller => controller.Disable());

    protected override void OnDestroy() => ForEach(static controller => controller.Destroy());

    private void ControllerLogicUpdate()
    {
        foreach (ControllerData data in _controllerDatas)
        {
            data.timer += Time.Delta;
            if (data.timer < data.controller.Interval)
                continue;
            data.controller.LogicUpdate(data.timer);
            data.timer = 0;
        }
    }

    private static void OverDayDetection()
    {
        if (!TimeUtils.IsOverDay())
            return;
        Event.Instance.Dispatch(EventMessage.OverDay);
        DataSaveModel.Instance.SaveDailyStampData();
    }

    // Stands for ControllerInit, ControllerEnable, ControllerUpdate, ControllerFixedUpdate, ControllerDisable and
    // ControllerDestroy.
    private void ForEach(Action<ControllerBase> phase)
    {
        foreach (ControllerData data in _controllerDatas)
            phase(data.controller);
    }

    private sealed record ControllerData(ControllerBase controller)
    {
        public float timer;
    }
}
