/// <summary>The two tables of opponents' names. Each read makes a new array, which its reader may shuffle.</summary>
static class OpponentNames
{
    /// <summary>A letter that is new here must be added to the content's font for names: see <c>tools/names-font.py</c>.</summary>
    public static string[] InManyScripts =>
    [
        .. GivenNames,
        "小虎", "阿明", "大熊", "星河", "小雨", "云朵", "糖豆", "包子", "飞鱼", "晨光", "阿福", "青竹", "月牙", "石头", "豆芽",
        "小鹿", "春风", "金橘", "海棠", "汤圆",
        "さくら", "はると", "ゆうき", "もなか", "ひなた", "そら", "つばさ", "こむぎ", "あおい", "だいふく", "りく",
        "민준", "서연", "하늘", "도토리", "지호", "보리", "은별", "태양", "호두", "수아",
        .. Nicknames,
        "Agnes", "Basil", "Carmen", "Dmitri", "Elke", "Fabio", "Gwen", "Hamid", "Ilse", "Jonas", "Kasia", "Leif", "Marisol",
        "Nuno", "Oona",
        "雪球", "阿宝", "木瓜", "白鹭", "花卷", "夜猫", "山茶", "松果", "小满", "秋叶", "闪电", "米粒", "蓝莓", "铁蛋", "彩虹",
        "安安", "乐天", "子墨", "南瓜", "玉米",
        "かえで", "みなと", "きなこ", "すずめ", "いつき", "わさび", "ほたる", "なぎさ", "おむすび", "れん", "くるみ",
        "다람쥐", "예준", "구름", "나래", "만두", "시우", "초롱", "바다", "단비", "가온",
        "Zoë", "Søren", "Björn", "Inés", "Noémie", "Joaquín", "Renée", "Åsa", "Günter", "Chloé", "Maëlle", "Tomé", "Íñigo",
        "Loïc", "Agnès", "Jürgen", "Mónica", "Rémy", "Céleste", "Øyvind", "Anaïs", "Raúl", "Otto", "Juno", "Pickle", "Big Sal ",
    ];

    /// <summary>
    /// RandomAINameManager reads this once, shuffles its copy and deals from it through
    /// GetRandomNameRestricted, which promises plain ASCII, so a name with an accent or another
    /// script belongs only in the other table. Entries may hold spaces, dots and commas, as "Yes,
    /// Chef" does, so a list of names joined with commas couldn't be split again. The table must
    /// not be empty, because the dealing takes a remainder by its length. Adding, removing or
    /// moving an entry also changes the order that a given seed produces.
    /// </summary>
    public static string[] InPlainLetters =>
    [
        .. GivenNames,
        .. Nicknames,
        "Warden7", "Guard22", "Cell101", "Tower9", "Watcher88", "Agent46", "Block13", "Shift24", "Scout5", "Eagle77", "Cadet19",
        "Patrol360", "Rookie1", "Chief64", "Sentry33", "Spotter12", "Yard55", "Gate4", "Bunk2", "Alarm911", "Badge808",
        "Cuffs21", "Fence99", "Radio73", "Boots11",
        "Agnes", "Basil", "Carmen", "Dmitri", "Elke", "Fabio", "Gwen", "Hamid", "Ilse", "Jonas", "Kasia", "Leif", "Marisol",
        "Nuno", "Oona", "Pablo", "Rashid", "Sigrid", "Tomas", "Ulla", "Vera", "Wanda", "Ximena", "Yusuf", "Zora", "Anders",
        "Bettina", "Ciro", "Delia", "Emeka", "Flavia", "Gideon", "Hester", "Isak", "Jolene", "Kemal", "Lorna", "Mateo", "Nell",
        "Orla",
        "Alma.K", "Hugo.B", "Ida.M", "Kai.T", "Lars.P", "Milo.R", "Noor.S", "Omar.D", "Pia.L", "Rosa.V", "Tess.W", "Vito.G",
        "AllEars", "NoNonsense", "Eyebrows", "Moustachio", "SoupOfTheDay", "LightsOut", "HallMonitor", "Spyglass", "Periscope",
        "Flashlight", "Wristwatch", "DozyDan", "SharpSue", "SlyFox", "QuietRiot", "WideAwake", "CatNap", "HotCocoa", "ColdToast",
        "OddSock", "LostKey", "SpareKey", "BackSoon", "OnMyWay", "NotMe", "WhoGoesThere", "HaltPlease", "TipToes", "SoftShoes",
        "LongArm", "TallHat", "ShortFuse", "FairCop", "GoodEgg", "BadApple", "TopBanana", "CoolBeans", "SmallFry", "BigCheese",
        "HalfPint", "EarlyBird", "LateShift", "Overtime", "Payday", "Stapler", "Paperclip", "Inkpot", "Logbook", "Doorbell",
        "Keyhole", "Latch", "Hinges", "Rivet", "Girder",
        "Big Sal", "Old Tom", "Mr Keys", "Doc, Jr", "Yes, Chef", "Q", "Sgt Butterbun", "Juno",
    ];

    /// <summary>
    /// Spread into both tables, so a name added here reaches both and has to be plain ASCII for the
    /// sake of InPlainLetters. A name that a table also lists itself is dealt twice in a full
    /// round: "Juno" is here and again at the end of both. Being a property, this can stand below
    /// the tables that use it; static fields are initialised from top to bottom, and the tables
    /// would find it null.
    /// </summary>
    static string[] GivenNames =>
    [
        "Abel", "Ada", "Aiko", "Alma", "Amir", "Anouk", "Arlo", "Bea", "Benno", "Bruna", "Cato", "Celia", "Cosmo", "Dara", "Dev",
        "Edda", "Elio", "Enzo", "Esme", "Farid", "Fern", "Fritz", "Gia", "Goran", "Greta", "Hana", "Hugo", "Ida", "Igor",
        "Imani", "Inez", "Jalen", "Joss", "Juno", "Kai", "Keira", "Kofi", "Lars", "Leda", "Lupe", "Mabel", "Malik", "Milo",
        "Nadia", "Nico", "Noor", "Odile", "Omar", "Otto", "Pia", "Priya", "Quinn", "Rafa", "Rosa", "Sana", "Soren", "Tariq",
        "Tess", "Uma", "Vito", "Wren", "Zadie",
    ];

    /// <summary>
    /// Also spread into both tables, with the same need for plain ASCII. Entries are not checked
    /// for repeats: "Pickle" is here and again at the end of InManyScripts, so that table holds it
    /// twice and InPlainLetters once. A change here alters the length of both tables, and with it
    /// the point at which the position shared by them wraps round.
    /// </summary>
    static string[] Nicknames =>
    [
        "NightOwl", "KeyRing", "Whistler", "TowerTop", "BeadyEye", "SirSnooze", "Lockjaw", "Padlock", "Biscuit", "Torchy",
        "HawkNose", "Clipboard", "Porridge", "Mopsy", "Radar", "TeaBreak", "Gumshoe", "Peeper", "Squint", "BigBoots", "Jangles",
        "Curfew", "RollCall", "Doughnut", "Beacon", "Siren", "Turnkey", "Lookout", "Sleuth", "Nosey", "Blinky", "Thermos",
        "Crumpet", "Waffles", "Pickle", "Marbles", "Bingo", "Domino", "Pretzel", "Sprocket", "Gizmo", "Badger", "Otter",
        "Magpie", "Ferret", "Walrus", "Puffin", "Gecko", "Meerkat", "Wombat", "Nacho", "Pudding", "Toffee", "Muffin", "Cricket",
        "Rascal", "Scooter", "Bubbles", "Ziggy", "Pogo", "Tango", "Fudge", "Noodle", "Turnip", "Radish", "Peanut", "Mango",
        "Kiwi", "Olive", "Pepper",
    ];
}
