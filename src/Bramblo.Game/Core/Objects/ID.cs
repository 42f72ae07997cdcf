/*
 * Gives each kind of object one fixed number and one name, which the pair rules also use to refer
 * to kinds. Every group opens with an explicit number and its other members count up by one, so
 * the place in the list decides the value. A new kind therefore goes at the end of its group: put
 * in the middle, it would raise every later number there, and old saves would mean other kinds.
 * Renaming a kind keeps its number but changes its template's address and the name that its pairs
 * file must carry.
 */
namespace Bramblo.Game.Core.Objects;

/// <summary>The kinds of object. Saves hold the numbers, and a kind's name is the address of its template.</summary>
public enum ID
{
    /// <summary>
    /// The value of an ID that nobody has set, since an enum defaults to 0. The kinds start at 1,
    /// so an unset ID never equals one of them.
    /// </summary>
    None = 0,

    // Bathroom
    Toothbrush = 1, Clothesbrush, CottonBath, BrushCup, ToiletTissue, Basket, WashingBottle, Perfume, Cleanser,
    /// <summary>
    /// Counting from Toothbrush = 1 makes ShowerGell 10 and Radio 11. The next kind here would be
    /// 12, with room up to 100.
    /// </summary>
    ShowerGell, Radio,

    // Bedroom
    Bookshelves = 101, Book, PencilCase, Pen, RobotVacuumCleaner, HandSanitizerBottle, TubeSkinCareCream, Glass1,
    Cushions, TeddyBear1, TeddyBear2, StudyDeskLamp, CakePlate, Laptop, Phone, Tablet, LoudSpeaker, CandleBedroom,
    /// <summary>
    /// The group ends at PictureFrame (125), short of Phonograph (201). C# accepts two members with
    /// the same number without an error, so a group that grew into the next would make two kinds
    /// equal, and ToString could give either name.
    /// </summary>
    LampGalaxy, PottedCactus, Comb, AlarmClock, DigitalCamera, NoteBook, PictureFrame,

    // Living room
    Phonograph = 201, PhonographDisk, PhonographDiskBox, WoodStove, Wood, FireWoodBox, GamingHandle, GamingMachine,
    CandleLiving1, CandleLiving2, CandleLiving3, Guitar, Octopus, FlowerVase, FruitPlate, GlassLiving, Pillow1, Pillow2,
    /// <summary>
    /// CandleHolder is 221 and the next group opens at 401, so 222 to 400 name no kind. A cast from
    /// such a number still succeeds; Enum.IsDefined tells whether it has a name.
    /// </summary>
    Pillow3, Pillow4, CandleHolder,

    // Kitchen
    GasStove = 401, CookingPot, PotLit, Pan, KitchenRack, InsulatedGloves, Bowl, Plate, KnifeHolder, Spoon_Fork_Holder,
    Spoon, Knife, Fork, Sponge, BottleDishwashingLiquid, CoffeeMaker, SpiceJar1, SpiceJar2, WaterBottles1,
    WaterBottles2, WaterBottles3, FoodCans, Bread, Milk, Milk2, Cabbage, Vegetable, Spaghetti, Egg, EggTray, CookieBox,
    /// <summary>
    /// Numbered variants need not be neighbours: Milk is 424 and Milk2 is 425, but Milk3 is 434.
    /// Pick them by name, since Milk + 2 is Cabbage (426).
    /// </summary>
    Cookie, Cucumber, Milk3, Knife_Spoon_Parent_Holder, MeatSmall, MeatBig, Chicken, Sausage, ThighMeat, Strawberry,

    // Garden
    GlassGarden = 501, Pots, Sprinkler, SeedBag, Seeds, FlowerSlot, Ball,

    // Figures, wearables and pose markers
    Player_Obj = 600, Stand_Obj, Lie_Obj, Sit_Obj, Hang_Obj, BrushTeeth, BodyBrush, Shirt, Sit_Toilet_Obj,
    Bathub_Lie_Obj, Shoe, Hat, StairObject, CarpetAudition, Glasses, Pet_Obj, Pet_Shoe, Pet_Hat, Pet_Shirt, Pet_Glasses,
    /// <summary>
    /// Sit_Obj_NoEmo is 623, apart from Sit_Obj (603) and Sit_Toilet_Obj (608). A test for these
    /// three has to name them, because the range 603 to 623 also takes in Shirt (607), Hat (611)
    /// and Pet_Obj (615).
    /// </summary>
    Pet_Lie, Pet_Climb, Pet_Jump, Sit_Obj_NoEmo, HandBag, Necklace, Earing,

    // Study corner
    StudyTree = 700, StudyScissors, StudyBook, StudyLaptop, StudyPencil, StudyPillow1, StudyPillow2, StudyPillow3,
    StudyPillow4, StudyLamp, StudyChair1, StudyChair2, StudyPicture, StudyTeddyBear, StudyMusicSpeaker, StudyMicroPhone,
    /// <summary>
    /// HeadphoneHanger (719) lacks the prefix of its neighbours, while StudyDeskLamp has it and
    /// belongs to the bedroom as 112. A name that starts with Study therefore does not decide the
    /// group.
    /// </summary>
    StudyKeyBoard, StudyMouse, StudyHeadPhone, HeadphoneHanger, StudyTablet, StudyGamingHandle, StudyGlass,
    StudyCloseHook, StudyPen, StudyPenCase, StudyStreamLight,

    // Lunar-new-year set
    BackDrop = 800, PeachTree, OchnaTree, Lantern1, Lantern2, LanternHand, FireworkWire, MoneyRope, PaperFan1,
    PaperFan2, LanternBoxGift, LuckyMoney, LuckyMoneyBoxGift, PaperFanBoxGift, MoneyRopeBoxGift,
    /// <summary>
    /// No single suffix marks the gift kinds: a test for names that end in BoxGift would miss
    /// LuckyMoneyBoxGift2 (818), FireworkGiftBox (820) and LunarBigBoxGiftFree (821).
    /// </summary>
    PaperFirecrackerBoxGift, PaperFirecracker, LuckyMoney2, LuckyMoneyBoxGift2, Firework, FireworkGiftBox,
    LunarBigBoxGiftFree, LunarSmallBoxGiftFree, LunarBigBoxGiftPremium, LunarSmallBoxGiftPremium, CabinFreePart1,
    CabinFreePart2, CabinFreePart3, Cabinet, LunarTopPart, BackDropSlot1, BackDropSlot2, Picture,

    // Hair salon and football yard
    SalonLaptop = 900, SalonFlowerVase, SalonTowel, SalonPillow1, SalonPillow2, SalonGlass1, SalonGlass2, SalonGlass3,
    SalonCafeMachine, SalonCafePot, SalonHairDyeSpray, SalonMagazine, SalonScissor1, SalonScissor2, SalonComb1,
    SalonComb2, SalonStraightener, SalonTrimmer, SalonSpray, SalonCreamJar, SalonHairdryer, SalonRack, Casher_Sit_Chair,
    /// <summary>
    /// Two places share one count: the salon ends with Casher_Sit_Chair (922) and StadiumCup takes
    /// 923. A new salon kind has to follow StadiumGlass (942) and become 943, because beside its
    /// own it would shift all twenty stadium kinds.
    /// </summary>
    StadiumCup, StadiumHorn, StadiumWaterBottle, StadiumLoudSpeaker, StadiumBottleChiliSauce, StadiumFastFood,
    StadiumPodium1, StadiumPodium2, StadiumPodium3, StadiumSoccerBall, StadiumBasketBall, StadiumCarpet, StadiumBarrier,
    StadiumObjectCheer, StadiumWaterCase, StadiumFootballField, StadiumSeat, StadiumGoalKeeperPlace,
    StadiumPenaltyPlace, StadiumGlass,

    // School classroom and mall ground floor
    ClassBoxPack = 1000, ClassBoxStoring, ClassPin, ClassLamp, ClassLampPart1, ClassLampPart2, ClassTestTubeRack,
    ClassTestTubeRack2, ClassTestTube, ClassTestTube2, ClassTestTube3, ClassSamplingTube, ClassBall1, ClassBall2,
    ClassBoxStoring2, ClassBoxStoring3, ClassBear, ClassTree, ClassBook, ClassEarth, ClassAirplaneModel, ClassAlphabet1,
    ClassAlphabet2, ClassTeacherBag, ClassMicroScope, ClassPendulum, ClassGen, ClassStoneIntrusment, ClassStickMusic,
    ClassCandle, ClassStickTeach, ClassTivi, ClassBag, ClassRuler, ClassCaculator, ClassNoteBook, ClassPencilCase,
    ClassChalkBox, ClassBoardCleaning, ClassMagnet, ClassTeacherStand, ClassTeacherSit, ClassStudentSit,
    /// <summary>
    /// The classroom ends at ClassChalk (1045) and the mall carries on from Mall1Money (1046), so a
    /// new classroom kind also goes last, as 1065. The group can grow to 1099 before it meets
    /// HatPos.
    /// </summary>
    ClassLampControl, ClassChair, ClassChalk, Mall1Money, MoneySlot, WaterMachine, IceCream, SauseCream, TopCream,
    ToppingCream, TopIceCreamBottle, SauseIceCreamBottle, CinamonCone, IceCreamBox, SauseBottle, MallCake, MallPlate,
    Elevator, PianoSit, MallPoseShot, MallViolin, MallViolinStick,

    // Mall fashion floor
    HatPos = 1100, GlassesPos, BoxMall, LidBoxMall, CardSwipeMachine, DollarPos, CodeScanner, DressingRoom, FloorNormal,
    BagMall, Mall2PoseShot,

    // Mall food court
    Mall3Plate = 1200, Mall3LidPlate, Mall3Chicken, Mall3Meat, Mall3Octopus, Mall3Fish, Mall3Shrimp, Mall3Sausage,
    /// <summary>
    /// A like thing in another place is a kind of its own: Mall3Cabbage is 1214 and Cabbage 426,
    /// Mall3Egg is 1212 and Egg 429. A pair rule that lists one does not thereby list the other.
    /// </summary>
    Mall3Oysters, Mall3Tomato, Mall3Mushroom, Mall3Leek, Mall3Egg, Mall3Carot, Mall3Cabbage, Cart, CartPart,
    InductionCooker, HotPot1, HotPot2, ConveyorPoint, ChopStickTube, ChopStick, TissueBox, Tissue, HotDog, Sandwich,
    FrenchFries, FrenchFries2, Mall3PosMachine, Mall3Dollar, Mall3Knife, Mall3Knife2, Mall3Fork, Bugger, MilkTea,
    PizzaBox, Pizza, Tray1, Tray2, SaucePizzaPart, ToppingPizza, SodaWater, MallBottleChiliSauce, Mall3Cream,

    // Snack stands, amusement-park rides and the theme-park house
    Donut = 1300, ParkHotDog, PopCornCup, PopCornMachine, TicketSlot, Ticket, ParkBear1, ParkBear2, ParkBear3,
    ParkBear4, ParkBear5, ParkMilkTea, KeepHammer, Hammer, UnicornGoRound, CorgiRail, UFO_Sit,

    // Cat café
    CatPosMachine = 1400, Coffee1, Coffee2, CoffeeBag, CoffeeBigBag, PowderJar, BottleCoffee, CatPottedCactus,
    CoffeePlasticTray, CoffeePlate1, CoffeePlate2, CoffeeMachine, SpoonCup, CoffeeSpoon, CoffeeCake, CatComb, CatClip,
    CatMouse, CatBall, CatBall2, CatWoolRoll, CatFish, CatFoodBox, CatDiningBasin, CatCandy, CatToy, CoffeeFork,
    CoffeeGlass, CoffeeKnife, BrickA, BrickB, BrickC, BrickD, BrickE, BrickF,

    // Makeup store
    MakeupBlush = 1500, MakeupEye, MakeupEyeShadow, MakeupFace, MakeupSticker, JewelryHanger, BarberShelf,
    MakeupHairDryer, MakeupSpray, MakeupTrimmer, MakeupComb, MakeupScissor, MakeupHairDyeSpray, LipStick, MakeupEyeItem,
    /// <summary>
    /// The step from a kind to its Item varies: MakeupEye (1501) to MakeupEyeItem (1514) is 13, but
    /// MakeupFace (1503) to MakeupFaceItem (1515) is 12. Match such pairs by name.
    /// </summary>
    MakeupFaceItem, MakeupStickerItem, Brush, MirrorPose,

    // Hospital
    HosBlisterPack = 1600, HosBlisterPackItem, HosMedicineBox, HosMedicineBoxItem, HosMedicineBottle,
    /// <summary>
    /// The first eight members alternate between a kind and its Item, from HosBlisterPack (1600)
    /// and HosBlisterPackItem (1601) to HosPlasterBox (1606) and HosPlasterItem (1607). Adding 1 to
    /// find the Item stops working at HosTubToothPaster (1608).
    /// </summary>
    HosMedicineBottleItem, HosPlasterBox, HosPlasterItem, HosTubToothPaster, HosThermometer, HosTapeRoll, HosSoap,
    HosBabyPowder, HosToothBrush, HosDentalFlossToothpick, HosCactus, HosNoteBook, HosPen, HosXrayRack, HosXray,
    HosElectronicScale, HosMachineScan, HosCardiacPressor, HosMedicineBigBox, HosWaterBag, HosHangingWaterBag, HosTray,
    HosSurgicalPliers1, HosSurgicalPliers2, HosSurgicalScissors, HosCafeMachine, HosCafeMachinePart, HosChair, HosCart1,
    HosSerum, HosWaterBottle, HosCylinder, HosGlass, HosPaper, HosWalkieTalkie, HosHangingWalkieTalkie, HosWheelChair,
    HosKnife, HosCart2, HosCurtain, HosCardSwipeMachine, HosFlower, HosTeaTray,

    // Fancy-pet corner
    FancyPetMirror = 1700, FancyPetPool, FancyPetSandPot, FancyPetPillow1, FancyPetPillow2, FancyPetTube1,
    FancyPetTube2, FancyPetCottonBowl, FancyPetScissor, FancyPetBoxFood, FancyPetFoodBottle, FancyPetFood,
    FancyPetBoxShower, FancyPetShowerBrush, FancyPetTower1, FancyPetTower2, FancyPetPool_Sit1, FancyPetShowerBottle1,
    FancyPetShowerBottle2, FancyPetShowerBottle3, FancyPetCotton, FancyPetBasket, FancyPetTubeInside1,
    FancyPetTubeInside2, FancyPetTubeInside3, FancyPetCabinet1, FancyPetCabinet2, FancyPetCabinet3, FancyPackPetSmall1,
    FancyPackPetSmall2, FancyPackPetBig, FancyPetTowerInside, FancyPetPool_Sit2, FancyPetPool_Sit3, FancyCabinet1Part1,
    FancyCabinet1Part2, FancyCabinet1Part3, FancyCabinet2Part1, FancyCabinet2Part2, FancyCabinet2Part3,
    /// <summary>
    /// Cabinets 1 and 2 have three parts each, from 1734 and 1737, but cabinet 3 has two, from
    /// 1740. Reckoning a third part for it gives 1742, which is FancyPetTowerPart1.
    /// </summary>
    FancyCabinet3Part1, FancyCabinet3Part2, FancyPetTowerPart1, FancyPetTowerPart2, FancyPetTowerPart3,

    // Spa
    SpaNailPolish = 1800, SpaNailBoard, SpaTowel, SpaDecor1, SpaDecor2, SpaDecor3, SpaTray1, SpaTray2, SpaPerfume1,
    SpaPerfume2, SpaPerfume3, SpaCream1, SpaCream2, SpaCream3, SpaCream4, SpaCream5, SpaCream6, SpaCream7, SpaCream8,
    SpaCream9, SpaCream10, SpaMask, SpaCandle1, SpaCandle2, SpaCafeMachine, SpaGlass, SpaPot, SpaHairDryer, SpaNailClip,
    SpaBaberShelf, SpaEarringRack, SpaCardSwipeMachine, SpaOnsen, SpaNail_Sit, SpaMassage_Lie, MakeupEyeShadow1,
    /// <summary>
    /// The ending 1 sets these apart from the makeup store's kinds: MakeupBlush1 is 1836 and
    /// MakeupBlush 1500. Dropping it would clash with a name already taken.
    /// </summary>
    MakeupBlush1, MakeupLipStick1,

    // Water park
    WaterParkCream = 1900, WaterParkSurfSlot, WaterParkSurfBoard, WaterParkKeepSurfBoardVerticle,
    WaterParkKeepSurfBoardHorizontal, SwimingBuoy1, SwimingBuoy2, SwimingBuoy3, SwimingBuoy4, SwimingBuoy5,
    SwimingBuoy6, SwimingBuoy7, SwimingBuoy8, SwimingBuoy9, WPBall, DivingBoard, PipeSlider,

    // Decor furniture: living room
    PK_Ban1 = 2000, PK_Ban2, PK_Ban3, PK_Ban4, PK_Ban5, PK_Ghe1, PK_Ghe2, PK_Ghe3, PK_Ghe4, PK_Ghe5, PK_GheNgan1,
    PK_GheNgan2, PK_GheNgan3, PK_GheNgan4, PK_BinhHoa1, PK_BinhHoa2, PK_BinhHoa3, PK_BinhHoa4, PK_ChauCay1, PK_ChauCay2,
    PK_ChauCay3, PK_Nen1, PK_Nen2, PK_Tranh1, PK_Tranh2, PK_Tranh3, PK_KeTiVi1, PK_KeTiVi2, PK_KeTiVi3, PK_KeTiVi4,
    PK_Loa1, PK_Loa2, PK_Loa3, PK_Loa4, PK_Loa5, PK_MayPhatNhac1, PK_MayPhatNhac2, PK_MayPhatNhac3, PK_Quat1, PK_Quat2,
    PK_Quat3, PK_Quat4, PK_Quat5, PK_TV1, PK_TV2, PK_TV3, PK_TV4, PK_Tuong1, PK_Tuong2, PK_Tham1, PK_Tham2, PK_Tham3,
    /// <summary>
    /// The furniture groups open 200 apart, from 2000 to 2800. This one ends at PK_Goi3 (2056),
    /// which leaves 143 numbers before PB_BanAn1 (2200).
    /// </summary>
    PK_Tham4, PK_Tham5, PK_Goi1, PK_Goi2, PK_Goi3,

    // Decor furniture: kitchen
    PB_BanAn1 = 2200, PB_BanAn2, PB_BanAn3, PB_BanAn4, PB_BanAn5, PB_BepGas1, PB_BepGas2, PB_BepGas3, PB_BonRua1,
    PB_BonRua2, PB_BonRua3, PB_Chan1, PB_Chan2, PB_Chan3, PB_Bat1, PB_Bat2, PB_Bat3, PB_BinhNuoc1, PB_BinhNuoc2,
    PB_BinhNuoc3, PB_Chao1, PB_Chao2, PB_Chao3, PB_Dao1, PB_Dao2, PB_Dao3, PB_Ria1, PB_Ria2, PB_Noi1, PB_Noi2, PB_Noi3,
    PB_Thia1, PB_GheAn1, PB_GheAn2, PB_GheAn3, PB_GheAn4, PB_GheAn5, PB_HutMui1, PB_HutMui2, PB_LoViSong1, PB_LoViSong2,
    PB_LoViSong3, PB_MayPhaCaPhe, PB_NoiComDien1, PB_NoiComDien2, PB_NoiComDien3, PB_TuBep1, PB_TuBep2, PB_TuBep3,
    /// <summary>
    /// PB_Thia2 is 2253 while PB_Thia1 is 2231, and PB_BinhNuoc4 is 2255 while PB_BinhNuoc3 is
    /// 2219. Stepping on by one from PB_Thia1 lands on PB_GheAn1 (2232).
    /// </summary>
    PB_TuLanh1, PB_TuLanh2, PB_TuLanh3, PB_DoAn, PB_Thia2, PB_Thia3, PB_BinhNuoc4, PB_BinhNuoc5, PB_BinhNuoc6, PB_Ria3,
    PB_Dia1, PB_Dia2, PB_Dia3, PB_Dia4, PB_Thot1, PB_Thot2, PB_HutMui3, PB_BiNgo, PB_CaChua, PB_Cake, PB_CaRot, PB_Dau,
    PB_Ga, PB_GaChien, PB_Hamberger, PB_HanhLa, PB_HanhTay, PB_Kem, PB_Ngo, PB_Nuoc, PB_Pizza, PB_Rau, PB_Siro,
    PB_Snack, PB_SupLo, PB_ThitLon, PB_Tom,

    // Decor furniture: bathroom
    PT_BonTam1 = 2400, PT_BonTam2, PT_BonTam3, PT_BanChai1, PT_BanChai2, PT_BanChai3, PT_Choi1, PT_Choi2, PT_Choi3,
    PT_GheNho1, PT_GheNho2, PT_GheNho3, PT_Guong1, PT_Guong2, PT_Guong3, PT_KhanGiay1, PT_KhanGiay2, PT_KhanGiay3,
    PT_KhanTam1, PT_KhanTam2, PT_KhanTam3, PT_Luoc1, PT_Luoc2, PT_Luoc3, PT_ThungRac1, PT_ThungRac2, PT_ThungRac3,
    PT_Tham1, PT_Tham2, PT_Tham3, PT_KemDanhRang1, PT_KemDanhRang2, PT_KemDanhRang3, PT_BonRuaMat1, PT_BonRuaMat2,
    /// <summary>
    /// Fourteen families of three fill 2400 to 2441, and PT_GiaTreoKhanTam stands alone at 2442. A
    /// fourth variant would have to go to 2443, away from its family, so don't build on the threes.
    /// </summary>
    PT_BonRuaMat3, PT_PhongTam1, PT_PhongTam2, PT_PhongTam3, PT_ToiLet1, PT_ToiLet2, PT_ToiLet3, PT_GiaTreoKhanTam,

    // Decor furniture: bedroom
    PN_BanHoc1 = 2600, PN_BanHoc2, PN_BanHoc3, PN_BanTrangDiem1, PN_BanTrangDiem2, PN_BanTrangDiem3, PN_GheTrangDiem1,
    PN_GheTrangDiem2, PN_GheTrangDiem3, PN_Giuong1, PN_Giuong2, PN_Giuong3, PN_Giuong4, PN_Goi1, PN_Goi2, PN_Goi3,
    PN_Tui1, PN_Tui2, PN_Tui3, PN_TuQuanAo1, PN_TuQuanAo2, PN_TuQuanAo3, PN_Den1, PN_Den2, PN_Den3, PN_PhanMa,
    /// <summary>
    /// The part after the prefix may recur, as in PN_Goi1 (2613) and PK_Goi1 (2054). The prefix
    /// keeps the names, and so the template addresses, apart.
    /// </summary>
    PN_PhanMat, PN_SonMoi, PN_Vali1, PN_Vali2, PN_Vali3,

    // Decor furniture: decoration and toys
    DC_GauBong1 = 2800, DC_GauBong2, DC_GauBong3, DC_GauBong4, DC_GauBong5, DC_Tuong1, DC_Tuong2, DC_Tuong3, DC_Den1,
    DC_Den2, DC_Den3, DC_DenTreoTran1, DC_DenTreoTran2, DC_LoHoa1, DC_LoHoa2, DC_LoHoa3, DC_LoHoa4, DC_LoHoa5,
    DC_Guong1, DC_Guong2, DC_KeTreoTuong1, DC_KeTreoTuong2, DC_KeTreoTuong3, DC_Tranh1, DC_Tranh2, DC_Tranh3,
    DC_DenGanTuong1, DC_DenGanTuong2, DC_DenGanTuong3, DC_DongHo1, DC_DongHo2, DC_DongHo3, DC_GioHoa1, DC_GioHoa2,
    /// <summary>
    /// DC_DenTreoTran3 is 2835, but DC_DenTreoTran2 is 2812 and the number after that is DC_LoHoa1.
    /// </summary>
    DC_GioHoa3, DC_DenTreoTran3, DC_DenTreoTran4, DC_DenTreoTran5, DC_Plushie1, DC_Plushie2, DC_Plushie3, DC_Plushie4,
    DC_Plushie5, DC_Plushie6, DC_Plushie7, DC_Plushie8, DC_Plushie9, DC_Plushie10,

    // Halloween house
    HLW_BanBep = 3000, HLW_BanHoc, HLW_BanPhongKhach, HLW_BanTrangDiem, HLW_BonCau, HLW_BonRuaMat, HLW_GuongBonRuaMat,
    HLW_BonTam, HLW_GheBanAn, HLW_GheSofa, HLW_Giuong, HLW_KeBepTreo, HLW_KeBepTreoPart1, HLW_KeTivi, HLW_PhongTam,
    HLW_Tham, HLW_Tivi, HLW_TuBep, HLW_TuLanh, HLW_TuQuanAo, HLW_MayPhatNhac, HLW_Loa, HLW_Chao, HLW_Nen, HLW_Noi,
    /// <summary>
    /// HLW_GiftCabinet is 3030 and the next group opens at 3100, which leaves 69 numbers here.
    /// </summary>
    HLW_Tranh, HLW_Tuong, HLW_GheTrangDiem, HLW_BigBoxGift, HLW_SmallBoxGift, HLW_GiftCabinet,

    // Christmas house
    C_MayGiat = 3100, C_BonTam, C_PhongTam, C_BanHoc, C_GheBanHoc, C_BanTrangDiem, C_Giuong, C_TuQuanAo, C_MayXong,
    C_TauHoa, C_Capy1, C_Capy2, C_Capy3, C_Capy4, C_Capy5, C_Drone, C_Gau1, C_Gau2, C_Oto, C_Cay1, C_Cay2, C_Qua1,
    C_Qua2, C_Qua3, C_Keo1, C_Keo2, C_Keo3, C_LinhChi1, C_LinhChi2, C_NguoiTuyet1, C_NguoiTuyet2, C_Tat1, C_Tat2,
    C_Tat3, C_Tat4, C_TuanLoc1, C_TuanLoc2, C_TuanLoc3, C_BanAn, C_GheBanAn, C_LoNuongBBQ, C_TuBep, C_TuLanh, C_Ban,
    C_LoSuoi, C_Ghe, C_Hoa1, C_Hoa2, C_Hoa3, C_DenTreo1, C_DenTreo2, C_DenTreo3, C_DenTreo4, C_DenCay1, C_DenCay2,
    C_Tham1, C_Tham2, C_Nen1, C_Nen2, C_KhungTranh, C_KeSach, C_GioHoa, C_DenLed, C_ChuongPet, C_ChauCat, C_Balo,
    C_CaoMong, C_DemNgu, C_MayHat, C_CatTree, C_Leu1, C_Leu2, C_Guong, C_Dan, C_GheDan, C_CarpetAudition, C_LapTop,
    C_CasePC, C_Console, C_Mic, C_Guitar, C_ManHinh, C_Tivi, C_GheGaming, C_VongTreo, C_Drum, C_Duck, C_Heater,
    C_Trampoline, C_Clock, C_GheGo, C_BanGo, C_WoodenHorse, C_Wheel, C_Snowman, C_SantaParachute, C_SantaClimb,
    /// <summary>
    /// The count crosses a hundred here: Christmas_GiftCabinet1 is 3199 and Christmas_GiftCabinet2
    /// is 3200. Dividing by 100 therefore does not give the group, and a test for the prefix C_
    /// misses the four names that begin with Christmas_.
    /// </summary>
    C_Puppet, C_ChristmasTree, Christmas_GiftCabinet1, Christmas_GiftCabinet2, Christmas_BigBoxGift,
    Christmas_SmallBoxGift, C_BongTuyet, C_SnowBall, C_GiayTruot, C_Goi1, C_Goi2, C_GangTay, C_GauBong, C_Lich,
    /// <summary>
    /// C_Chuong3 is 3215, the highest number in use. The next kind here becomes 3216, and a new
    /// group has to open far enough above it to leave this one room.
    /// </summary>
    C_LinhChiTo1, C_LinhChiTo2, C_Chuong1, C_Chuong2, C_Chuong3,
}
