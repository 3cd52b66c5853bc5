/*
 * Holds the whole saved game as one object and hands its parts to the models at start. In
 * single-file mode SingleFileModelEx builds it from the stored text, and only after checking that
 * four of the records are there; in the other mode SaveService.InitData returns null instead.
 * InitModels then passes the records to their models one by one and stores back what each InitData
 * returns. The field names matter as well as the types, because the check finds records in the
 * text by those names.
 */
using MokuWorks.Activities;
using MokuWorks.Debugging;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.MiniGames;
using MokuWorks.Progression;
using MokuWorks.Rooms;

namespace MokuWorks.Framework;

/// <summary>The whole saved game: one record per model, under the model's name.</summary>
public sealed class SaveFileData
{
    public TestModelData test = new();
    /// <summary>
    /// The load check looks for this field's name in the stored text through nameof. Renaming the
    /// field therefore changes what the check demands, and saves written under the old name would
    /// be set aside as damaged.
    /// </summary>
    public LineTaskModelData LineTask = new();
    public FbLineTaskRecordData FbLineTaskRecord = new();
    public LineTaskRecordData LineTaskRecord = new();
    /// <summary>
    /// Needs a diamond member to pass the load check. Only an absent or null member fails, so a
    /// stored 0 is accepted.
    /// </summary>
    public UserModelData User = new();
    /// <summary>
    /// Checked more strictly than the others: FactoryData must be an object with at least one
    /// member, so a text holding "FactoryData": {} is rejected even though it parses.
    /// </summary>
    public FactoryModelData Factory = new();
    public RecordData Record = new();
    public DailyRecordData DailyRecord = new();
    public TaskData Task = new();
    public TaskRecordData TaskRecord = new();
    public CDData CD = new();
    public TotalSigninData TotalSignin = new();
    public CDKeyData CDKey = new();
    public StoryData Story = new();
    public InventoryData Inventory = new();
    public DeviceModelData Device = new();
    public ManagerModelData Manager = new();
    public HandbookModelData Handbook = new();
    public TalentModelData Talent = new();
    public RemouldModelData Remould = new();
    public LineGiftModelData LineGift = new();
    public FitnessRoomModelData FitnessRoom = new();
    public BathRoomModelData BathRoom = new();
    public TaskDelegateModelData TaskDelegate = new();
    public TreasureModelData Treasure = new();
    public Activity1ModelData Activity1 = new();
    public FbFactoryModelData FbFactory = new();
    public SheepCardModelData SheepCard = new();
    public FbLineTaskModelData FbLineTask = new();
    public ExchangeModelData Exchange = new();
    public IpLineModelData IpLine = new();
    public SkinModelData Skin = new();
    public SpringFestivalActivityModelData SpringFestivalActivity = new();

    /// <summary>Gives each model its record. A model completes its record at once, so it may rely only on those before it.</summary>
    public void InitModels(bool useCurrent)
    {
        // The result is assigned back because InitData may return another object than the one
        // passed in; without that, this field could keep a record its model does not use.
        LineTask = LineTaskModel.Instance.InitData(LineTask, useCurrent);
        FbLineTaskRecord = FbLineTaskRecordModel.Instance.InitData(FbLineTaskRecord, useCurrent);
        LineTaskRecord = LineTaskRecordModel.Instance.InitData(LineTaskRecord, useCurrent);
        User = UserModel.Instance.InitData(User, useCurrent);
        Factory = FactoryModel.Instance.InitData(Factory, useCurrent);
        Record = RecordModel.Instance.InitData(Record, useCurrent);
        DailyRecord = DailyRecordModel.Instance.InitData(DailyRecord, useCurrent);
        Task = TaskModel.Instance.InitData(Task, useCurrent);
        TaskRecord = TaskRecordModel.Instance.InitData(TaskRecord, useCurrent);
        CD = CDModel.Instance.InitData(CD, useCurrent);
        TotalSignin = TotalSigninModel.Instance.InitData(TotalSignin, useCurrent);
        CDKey = CDKeyModel.Instance.InitData(CDKey, useCurrent);
        Story = StoryModel.Instance.InitData(Story, useCurrent);
        Inventory = InventoryModel.Instance.InitData(Inventory, useCurrent);
        Device = DeviceModel.Instance.InitData(Device, useCurrent);
        Manager = ManagerModel.Instance.InitData(Manager, useCurrent);
        Handbook = HandbookModel.Instance.InitData(Handbook, useCurrent);
        Talent = TalentModel.Instance.InitData(Talent, useCurrent);
        Remould = RemouldModel.Instance.InitData(Remould, useCurrent);
        LineGift = LineGiftModel.Instance.InitData(LineGift, useCurrent);
        FitnessRoom = FitnessRoomModel.Instance.InitData(FitnessRoom, useCurrent);
        BathRoom = BathRoomModel.Instance.InitData(BathRoom, useCurrent);
        TaskDelegate = TaskDelegateModel.Instance.InitData(TaskDelegate, useCurrent);
        Treasure = TreasureModel.Instance.InitData(Treasure, useCurrent);
        Activity1 = Activity1Model.Instance.InitData(Activity1, useCurrent);
        FbFactory = FbFactoryModel.Instance.InitData(FbFactory, useCurrent);
        SheepCard = SheepCardModel.Instance.InitData(SheepCard, useCurrent);
        // Runs long after FbLineTaskRecord, which is set up second, so that model cannot count on
        // this record during its own InitData.
        FbLineTask = FbLineTaskModel.Instance.InitData(FbLineTask, useCurrent);
        Exchange = ExchangeModel.Instance.InitData(Exchange, useCurrent);
        IpLine = IpLineModel.Instance.InitData(IpLine, useCurrent);
        Skin = SkinModel.Instance.InitData(Skin, useCurrent);
        SpringFestivalActivity = SpringFestivalActivityModel.Instance.InitData(SpringFestivalActivity, useCurrent);
    }
}
