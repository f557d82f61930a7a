namespace CinderMill.Game.Foundation;

/// <summary>The registry of data models: one for each name, loaded in the order of registration.</summary>
public sealed class DataModelManager : Singleton<DataModelManager>
{
    private readonly OrderedDictionary<DataName, DataModel> datas = [];
    private readonly Dictionary<Type, DataModel> byClass = [];
    private Action? afterLoading;

    /// <summary>Short for <see cref="GetDataModule{T}"/> with the name that belongs to the class.</summary>
    public static T Model<T>()
        where T : DataModel => (T)Instance.byClass[typeof(T)];

    /// <summary>The game's models, in the order they load, and what is to run once they all have.</summary>
    public void Register(DataModel[] models, Action afterLoading)
    {
        this.afterLoading = afterLoading;
        Array.ForEach(models, RegisterDataModel);
    }

    public void RegisterDataModel(DataModel model)
    {
        if (!datas.TryAdd(model.GetName(), model))
        {
            Log.Error("Data Model is ContainsKey = " + model.GetName());
            return;
        }

        byClass[model.GetType()] = model;
        model.Init();
    }

    /// <summary>A model that fails to load is logged and left as it is, so that the others and the level start.</summary>
    public void LoadAllDataModel()
    {
        foreach (var model in datas.Values)
        {
            Callbacks.Run(static model => model.LoadData(), model);
        }

        Callbacks.Run(afterLoading);
    }

    /// <summary>Null, and logged, only before <see cref="Register"/> has run.</summary>
    public T GetDataModule<T>(DataName name)
        where T : DataModel
    {
        if (!datas.TryGetValue(name, out var model))
        {
            Log.Error("Data Model is not RegisterDataModel = " + name);
        }

        return (T)model!;
    }
}
