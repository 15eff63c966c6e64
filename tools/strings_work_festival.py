# Rows for the festival stand's customer questions and their two answers (A first, then B): id, English,
# French, German, Spanish, Russian, Japanese, Korean, Chinese. One row a line, cells separated by " | ".
# Festival-goers and the stand speak informally.
TEXT = """
festival question 0 | Is this water from a mountain or a tap? | Cette eau vient de la montagne ou du robinet ? | Ist das Wasser aus den Bergen oder aus dem Hahn? | ¿Esta agua es de manantial o del grifo? | Это вода с гор или из-под крана? | この水って山の水？水道水？ | 이 물 산에서 온 거야, 수돗물이야? | 这水是山泉还是自来水？
festival a 0 | A magic mountain | D'une montagne magique | Von einem Zauberberg | De una montaña mágica | С волшебной горы | 魔法の山です | 마법의 산이요 | 来自魔法山
festival b 0 | Tap, fresh and cold | Du robinet, bien fraîche | Aus dem Hahn, schön kalt | Del grifo, fresquita | Из-под крана, холодная | 水道水、冷えてます | 수돗물, 시원해요 | 自来水，冰凉的
festival question 1 | When does the main band start? | Le groupe principal commence quand ? | Wann fängt die Hauptband an? | ¿Cuándo empieza el grupo principal? | Когда начнут хедлайнеры? | メインのバンドはいつ始まる？ | 메인 밴드 언제 시작해? | 压轴乐队什么时候开始？
festival a 1 | Any minute now | D'une minute à l'autre | Jeden Moment | En cualquier momento | Вот-вот | もうすぐです | 곧 시작해요 | 马上就开始
festival b 1 | No idea | Aucune idée | Keine Ahnung | Ni idea | Понятия не имею | わかりません | 몰라요 | 不知道
festival question 2 | Do you sell boots for mud dancing? | Tu vends des bottes pour danser dans la boue ? | Verkaufst du Stiefel zum Schlammtanzen? | ¿Vendes botas para bailar en el barro? | Продаёшь сапоги для танцев в грязи? | 泥の中で踊る用の長靴ある？ | 진흙에서 춤출 장화 팔아? | 你卖在泥里跳舞穿的靴子吗？
festival a 2 | Rubber boots here | Bottes en caoutchouc ici | Gummistiefel hier | Botas de goma aquí | Резиновые сапоги тут | 長靴はこちら | 고무장화 여기 있어요 | 雨靴在这
festival b 2 | Dance barefoot | Danse pieds nus | Tanz barfuß | Baila descalzo | Танцуй босиком | 裸足で踊って | 맨발로 춰요 | 光脚跳吧
festival question 3 | Can I get five glow sticks for free? | Je peux avoir cinq bâtons lumineux gratuits ? | Krieg ich fünf Knicklichter gratis? | ¿Me das cinco barras luminosas gratis? | Дашь пять светящихся палочек бесплатно? | ケミカルライト5本タダでくれる？ | 야광봉 다섯 개 공짜로 줄래? | 能免费给我五根荧光棒吗？
festival a 3 | Glow for free | Lumière offerte | Leuchten gratis | Brillo gratis | Свети бесплатно | タダで光って | 공짜로 빛나요 | 免费发光
festival b 3 | One euro each | Un euro pièce | Ein Euro das Stück | Un euro cada una | По евро за штуку | 1本1ユーロです | 하나에 1유로예요 | 一欧元一根
festival question 4 | My tent blew away. Seen it? | Ma tente s'est envolée. Tu l'as vue ? | Mein Zelt ist weggeweht. Hast du es gesehen? | Se me voló la tienda. ¿La has visto? | Мою палатку унесло ветром. Не видел? | テントが飛ばされた。見なかった？ | 텐트가 날아갔어. 혹시 봤어? | 我的帐篷被风吹跑了。看见了吗？
festival a 4 | Check the lost tent | Va voir aux tentes perdues | Schau bei den Fundzelten | Mira en tiendas perdidas | Загляни в бюро находок | 落とし物テントへ | 분실물 텐트에 가 봐요 | 去失物帐篷看看
festival b 4 | It's in the sky | Elle est dans le ciel | Es ist im Himmel | Está en el cielo | Она в небе | 空の上です | 하늘에 있어요 | 在天上呢
festival question 5 | Is the hot dog really hot? | Le hot-dog est vraiment chaud ? | Ist der Hotdog wirklich heiß? | ¿El perrito caliente está caliente de verdad? | Хот-дог правда горячий? | ホットドッグって本当にホット？ | 핫도그 진짜 뜨거워? | 热狗真的热吗？
festival a 5 | Hot as the sun | Chaud comme le soleil | Heiß wie die Sonne | Caliente como el sol | Горячий, как солнце | 太陽並みに熱い | 태양처럼 뜨거워요 | 跟太阳一样热
festival b 5 | Lukewarm at best | Tiède, au mieux | Bestenfalls lauwarm | Templado, como mucho | В лучшем случае тёплый | ぬるいくらいです | 잘해야 미지근해요 | 顶多温的
festival question 6 | Can I crowd surf to your stand? | Je peux slammer jusqu'à ton stand ? | Kann ich per Crowdsurfing zu deinem Stand kommen? | ¿Puedo llegar a tu puesto haciendo crowdsurfing? | Можно доплыть до твоего ларька по толпе? | クラウドサーフで店まで来ていい？ | 크라우드 서핑으로 가게까지 가도 돼? | 我能人浪冲浪到你摊位吗？
festival a 6 | Land safely | Atterris en douceur | Lande sicher | Aterriza con cuidado | Приземляйся аккуратно | 安全に着地してね | 안전하게 착지해요 | 安全着陆
festival b 6 | Please walk | Marche, s'il te plaît | Bitte lauf | Camina, por favor | Пешком, пожалуйста | 歩いてください | 걸어와요 | 请走过来
festival question 7 | Do you have sunscreen? I'm a tomato. | Tu as de la crème solaire ? Je suis une tomate. | Hast du Sonnencreme? Ich bin eine Tomate. | ¿Tienes crema solar? Estoy como un tomate. | Есть солнцезащитный крем? Я как помидор. | 日焼け止めある？トマトみたいになってる。 | 선크림 있어? 나 토마토 됐어. | 有防晒霜吗？我晒成番茄了。
festival a 7 | Factor 50 here | Indice 50 ici | Faktor 50 hier | Factor 50 aquí | SPF 50 тут | SPF50はこちら | SPF 50 여기요 | SPF50在这
festival b 7 | Shade is free | L'ombre est gratuite | Schatten ist gratis | La sombra es gratis | Тень бесплатная | 日陰は無料です | 그늘은 공짜예요 | 阴凉处免费
festival question 8 | Is the lemonade made by real lemons? | La limonade est faite avec de vrais citrons ? | Ist die Limo aus echten Zitronen? | ¿La limonada es de limones de verdad? | Лимонад из настоящих лимонов? | レモネードって本物のレモン？ | 레모네이드 진짜 레몬으로 만들어? | 柠檬水是用真柠檬做的吗？
festival a 8 | Hand squeezed | Pressés à la main | Handgepresst | Exprimidos a mano | Выжаты вручную | 手しぼりです | 손으로 짰어요 | 手工现榨
festival b 8 | Lemon flavour | Arôme citron | Zitronengeschmack | Sabor a limón | Со вкусом лимона | レモン風味です | 레몬 맛이에요 | 柠檬味的
festival question 9 | Can I charge my phone at your stand? | Je peux charger mon téléphone à ton stand ? | Kann ich an deinem Stand mein Handy laden? | ¿Puedo cargar el móvil en tu puesto? | Можно зарядить телефон у твоего ларька? | お店でスマホ充電していい？ | 가게에서 폰 충전해도 돼? | 能在你摊位充手机吗？
festival a 9 | Plug in here | Branche-le ici | Hier einstecken | Enchúfalo aquí | Подключай сюда | ここに挿してどうぞ | 여기 꽂아요 | 插这里
festival b 9 | No power for you | Pas de courant pour toi | Kein Strom für dich | No hay corriente para ti | Электричества тебе нет | 電源はないです | 전기 못 줘요 | 没电给你充
festival question 10 | I lost my wristband. Can I stay? | J'ai perdu mon bracelet. Je peux rester ? | Ich hab mein Bändchen verloren. Darf ich bleiben? | He perdido la pulsera. ¿Puedo quedarme? | Я потерял браслет. Можно остаться? | リストバンドなくした。いてもいい？ | 손목 밴드 잃어버렸어. 있어도 돼? | 我手环丢了。还能待着吗？
festival a 10 | Stay and dance | Reste et danse | Bleib und tanz | Quédate y baila | Оставайся и танцуй | いて踊って | 있어요, 춤춰요 | 留下跳舞吧
festival b 10 | Go to the front gate | Va à l'entrée principale | Geh zum Haupteingang | Ve a la entrada | Иди к главному входу | 正面ゲートへ | 정문으로 가 봐요 | 去正门
festival question 11 | Will you dance with me? | Tu danses avec moi ? | Tanzt du mit mir? | ¿Bailas conmigo? | Потанцуешь со мной? | 一緒に踊ってくれる？ | 나랑 춤출래? | 跟我跳支舞吗？
festival a 11 | Just one move | Juste un pas | Nur ein Move | Solo un paso | Одно движение | 一振りだけ | 딱 한 동작만요 | 就跳一下
festival b 11 | I'm working | Je travaille | Ich arbeite | Estoy trabajando | Я на работе | 仕事中です | 일하는 중이에요 | 我在上班
festival question 12 | Can I have a cup of just ice? | Je peux avoir un gobelet de glaçons ? | Krieg ich einen Becher nur mit Eis? | ¿Me das un vaso solo con hielo? | Можно стакан одного льда? | 氷だけのカップもらえる？ | 얼음만 한 컵 줄래? | 能给我一杯纯冰吗？
festival a 12 | Free ice cup | Gobelet de glaçons offert | Eisbecher gratis | Vaso de hielo gratis | Стакан льда бесплатно | 氷カップ無料です | 얼음 컵 공짜요 | 免费冰杯
festival b 12 | Ice costs a euro | La glace coûte un euro | Eis kostet einen Euro | El hielo cuesta un euro | Лёд стоит евро | 氷は1ユーロです | 얼음은 1유로예요 | 冰要一欧元
festival question 13 | Can I get fries with extra fries? | Je peux avoir des frites avec supplément frites ? | Krieg ich Pommes mit extra Pommes? | ¿Me pones patatas con patatas extra? | Можно картошку фри с добавкой картошки фри? | ポテトにポテト追加できる？ | 감자튀김에 감자튀김 추가돼? | 薯条能加薯条吗？
festival a 13 | Mountain of fries | Montagne de frites | Pommesberg | Montaña de patatas | Гора картошки | ポテトの山 | 감자튀김 산 | 薯条堆成山
festival b 13 | Regular size only | Taille normale seulement | Nur normale Größe | Solo tamaño normal | Только обычная порция | 普通サイズのみ | 보통 사이즈만 돼요 | 只有普通份
festival question 14 | Is it going to rain on my hair? | Il va pleuvoir sur mes cheveux ? | Regnet es gleich auf meine Frisur? | ¿Va a llover sobre mi pelo? | Дождь испортит мне причёску? | 髪に雨降る？ | 내 머리에 비 올까? | 会下雨淋到我头发吗？
festival a 14 | Take a poncho | Prends un poncho | Nimm einen Poncho | Coge un poncho | Возьми дождевик | ポンチョをどうぞ | 우비 챙겨요 | 拿件雨披
festival b 14 | Probably | Probablement | Wahrscheinlich | Probablemente | Наверное | たぶん | 아마도요 | 大概会
festival question 15 | My friend is lost. Can you call his name? | Mon pote est perdu. Tu peux crier son nom ? | Mein Kumpel ist weg. Kannst du seinen Namen rufen? | Mi amigo se ha perdido. ¿Puedes gritar su nombre? | Мой друг потерялся. Позовёшь его по имени? | 友達がはぐれた。名前呼んでくれる？ | 친구를 잃어버렸어. 이름 불러 줄래? | 我朋友走丢了。能帮我喊他名字吗？
festival a 15 | Calling "Dave!" | J'appelle : « Dave ! » | Ich rufe: „Dave!“ | Llamando: «¡Dave!» | Зову: «Дэйв!» | 「デイブ！」と呼ぶ | "데이브!" 부르기 | 大喊“戴夫！”
festival b 15 | Try the info tent | Va à la tente d'infos | Versuch's am Infozelt | Prueba en la carpa de información | Иди в инфопалатку | 案内テントへ | 안내 텐트로 가 봐요 | 去问讯帐篷
festival question 16 | Is the singer single? | Le chanteur est célibataire ? | Ist der Sänger Single? | ¿El cantante está soltero? | Певец свободен? | ボーカルって独身？ | 그 가수 싱글이야? | 那个歌手单身吗？
festival a 16 | Ask after the show | Demande après le concert | Frag nach der Show | Pregunta después del concierto | Спроси после шоу | ライブ後に聞いて | 공연 끝나고 물어봐요 | 演出后去问
festival b 16 | I'm just selling snacks | Moi, je vends juste des en-cas | Ich verkaufe nur Snacks | Yo solo vendo snacks | Я просто продаю закуски | 私はお菓子売りなので | 전 간식만 팔아요 | 我只是卖零食的
festival question 17 | Is this cookie homemade? | Ce cookie est fait maison ? | Ist der Keks selbst gebacken? | ¿Esta galleta es casera? | Это печенье домашнее? | このクッキー手作り？ | 이 쿠키 직접 만든 거야? | 这饼干是自制的吗？
festival a 17 | Grandma's recipe | Recette de mamie | Omas Rezept | Receta de la abuela | Бабушкин рецепт | おばあちゃんのレシピ | 할머니 레시피예요 | 奶奶的配方
festival b 17 | Factory fresh | Tout frais de l'usine | Frisch aus der Fabrik | Recién salida de la fábrica | Свежее с завода | 工場直送です | 공장에서 갓 나왔어요 | 工厂新鲜出炉
festival question 18 | Can I nap behind your stand? | Je peux faire une sieste derrière ton stand ? | Darf ich hinter deinem Stand ein Nickerchen machen? | ¿Puedo echarme una siesta detrás de tu puesto? | Можно вздремнуть за твоим ларьком? | お店の裏で昼寝していい？ | 가게 뒤에서 낮잠 자도 돼? | 能在你摊位后面打个盹吗？
festival a 18 | Ten minutes | Dix minutes | Zehn Minuten | Diez minutos | Десять минут | 10分だけ | 10분만요 | 十分钟
festival b 18 | Not here please | Pas ici, s'il te plaît | Bitte nicht hier | Aquí no, por favor | Только не здесь | ここはだめです | 여기선 안 돼요 | 请别在这
festival question 19 | Do you take festival tokens? | Tu prends les jetons du festival ? | Nimmst du Festival-Token? | ¿Aceptas fichas del festival? | Принимаешь фестивальные жетоны? | フェスのトークン使える？ | 페스티벌 토큰 받아? | 收音乐节代币吗？
festival a 19 | Tokens welcome | Jetons bienvenus | Token gern gesehen | Fichas bienvenidas | Жетоны принимаем | トークン大歓迎 | 토큰 환영해요 | 欢迎用代币
festival b 19 | Cash only | Espèces uniquement | Nur bar | Solo efectivo | Только наличные | 現金のみです | 현금만 받아요 | 只收现金
festival question 20 | Got earplugs? The bass is shaking my soul. | Tu as des bouchons d'oreilles ? Les basses me secouent l'âme. | Hast du Ohrstöpsel? Der Bass schüttelt meine Seele. | ¿Tienes tapones? El bajo me sacude el alma. | Есть беруши? Басы трясут мою душу. | 耳栓ある？ベースで魂が揺れてる。 | 귀마개 있어? 베이스에 영혼이 흔들려. | 有耳塞吗？贝斯震得我灵魂都在抖。
festival a 20 | Free earplugs | Bouchons offerts | Ohrstöpsel gratis | Tapones gratis | Беруши бесплатно | 耳栓無料です | 귀마개 공짜요 | 免费耳塞
festival b 20 | Enjoy the bass | Profite des basses | Genieß den Bass | Disfruta del bajo | Наслаждайся басами | ベースを楽しんで | 베이스를 즐겨요 | 享受低音吧
festival question 21 | Can I buy a flower crown? | Je peux acheter une couronne de fleurs ? | Kann ich einen Blumenkranz kaufen? | ¿Puedo comprar una corona de flores? | Можно купить венок из цветов? | 花冠って買える？ | 화관 살 수 있어? | 能买个花环吗？
festival a 21 | Crown for you | Une couronne pour toi | Ein Kranz für dich | Una corona para ti | Венок тебе | 花冠をどうぞ | 화관 드릴게요 | 给你花环
festival b 21 | Snacks only | Que des en-cas | Nur Snacks | Solo snacks | Только закуски | お菓子だけです | 간식만 팔아요 | 只卖零食
festival question 22 | Can I take a selfie with your stand? | Je peux faire un selfie avec ton stand ? | Darf ich ein Selfie mit deinem Stand machen? | ¿Me hago un selfi con tu puesto? | Можно селфи с твоим ларьком? | お店と自撮りしていい？ | 가게랑 셀카 찍어도 돼? | 能和你摊位自拍吗？
festival a 22 | Say cheese | Souris ! | Sag Cheese | Di patata | Скажи «сыр» | はい、チーズ | 김치~ | 说“茄子”
festival b 22 | Please buy first | Achète d'abord, s'il te plaît | Erst kaufen, bitte | Primero compra, por favor | Сначала купи | まず買ってください | 먼저 사 주세요 | 请先买东西
festival question 23 | Extra cheese on my nachos? | Supplément fromage sur mes nachos ? | Extra Käse auf meine Nachos? | ¿Queso extra en mis nachos? | Побольше сыра на начос? | ナチョスにチーズ追加？ | 나초에 치즈 추가? | 玉米片多加芝士？
festival a 23 | Cheese waterfall | Cascade de fromage | Käsewasserfall | Cascada de queso | Сырный водопад | チーズの滝 | 치즈 폭포 | 芝士瀑布
festival b 23 | Cheese costs extra | Le fromage est en supplément | Käse kostet extra | El queso se paga aparte | Сыр за доплату | チーズは別料金です | 치즈는 추가 요금이에요 | 芝士另收费
festival question 24 | Can I hold your sign for a while? | Je peux tenir ta pancarte un moment ? | Darf ich eine Weile dein Schild halten? | ¿Puedo sujetar tu cartel un rato? | Можно подержать твою вывеску? | 看板、しばらく持っててもいい？ | 간판 좀 들고 있어도 돼? | 我能帮你举一会儿牌子吗？
festival a 24 | Be my helper | Sois mon assistant | Sei mein Helfer | Sé mi ayudante | Будь моим помощником | 助手になって | 내 조수 해요 | 来当我的助手
festival b 24 | The sign stays | La pancarte reste là | Das Schild bleibt | El cartel se queda | Вывеска остаётся | 看板はそのままで | 간판은 그대로 둬요 | 牌子不动
festival question 25 | Are you open after the last show? | Tu es ouvert après le dernier concert ? | Hast du nach der letzten Show noch auf? | ¿Abres después del último concierto? | Ты работаешь после последнего шоу? | 最後のライブの後も開いてる？ | 마지막 공연 끝나고도 열어? | 最后一场演出后还营业吗？
festival a 25 | Until sunrise | Jusqu'au lever du soleil | Bis Sonnenaufgang | Hasta el amanecer | До рассвета | 日の出まで | 해 뜰 때까지요 | 营业到日出
festival b 25 | We close at midnight | On ferme à minuit | Wir schließen um Mitternacht | Cerramos a medianoche | Закрываемся в полночь | 深夜0時で閉店です | 자정에 닫아요 | 午夜关门
festival question 26 | Do I get a discount for my costume? | J'ai droit à une remise pour mon costume ? | Krieg ich Rabatt für mein Kostüm? | ¿Me haces descuento por el disfraz? | Будет скидка за мой костюм? | コスプレで割引ある？ | 코스튬 입으면 할인돼? | 穿这身装扮能打折吗？
festival a 26 | Great costume! 10% off | Super costume ! -10 % | Tolles Kostüm! 10 % Rabatt | ¡Gran disfraz! 10% menos | Классный костюм! Скидка 10% | いい衣装！10％引き | 멋진 코스튬! 10% 할인 | 装扮真棒！减10%
festival b 26 | Costumes pay full | Les costumes paient plein tarif | Kostüme zahlen voll | Los disfraces pagan entero | Костюмы платят полную цену | 衣装でも定価です | 코스튬도 정가예요 | 装扮也照原价
festival question 27 | When are the fireworks? | C'est quand, le feu d'artifice ? | Wann ist das Feuerwerk? | ¿Cuándo son los fuegos artificiales? | Когда фейерверк? | 花火はいつ？ | 불꽃놀이 언제야? | 烟花什么时候放？
festival a 27 | At midnight | À minuit | Um Mitternacht | A medianoche | В полночь | 深夜0時です | 자정에요 | 午夜
festival b 27 | There are none | Il n'y en a pas | Es gibt keins | No hay | Его не будет | ありません | 없어요 | 没有烟花
festival question 28 | Can I mix all your juices in one cup? | Je peux mélanger tous tes jus dans un gobelet ? | Kann ich alle deine Säfte in einen Becher mischen? | ¿Puedo mezclar todos tus zumos en un vaso? | Можно смешать все твои соки в одном стакане? | ジュース全部ひとつのカップで混ぜていい？ | 주스 전부 한 컵에 섞어도 돼? | 能把你所有果汁混一杯吗？
festival a 28 | Rainbow juice | Jus arc-en-ciel | Regenbogensaft | Zumo arcoíris | Радужный сок | レインボージュース | 무지개 주스 | 彩虹果汁
festival b 28 | One flavour only | Un seul parfum | Nur eine Sorte | Solo un sabor | Только один вкус | 一種類だけです | 한 가지 맛만요 | 只能选一种
festival question 29 | Which way to the campsite? | Le camping, c'est par où ? | Wo geht's zum Zeltplatz? | ¿Por dónde se va al camping? | Как пройти к кемпингу? | キャンプ場はどっち？ | 캠핑장 어느 쪽이야? | 营地往哪走？
festival a 29 | Left past the stage | À gauche après la scène | Links hinter der Bühne | A la izquierda, pasado el escenario | Налево за сценой | ステージを過ぎて左 | 무대 지나서 왼쪽이요 | 过了舞台左转
festival b 29 | Follow the snoring | Suis les ronflements | Folge dem Schnarchen | Sigue los ronquidos | Иди на храп | いびきの方へ | 코 고는 소리 따라가요 | 跟着呼噜声走
festival question 30 | Can I tie my balloon to your stand? | Je peux attacher mon ballon à ton stand ? | Darf ich meinen Ballon an deinen Stand binden? | ¿Puedo atar mi globo a tu puesto? | Можно привязать шарик к твоему ларьку? | 風船をお店に結んでいい？ | 풍선 가게에 묶어도 돼? | 能把气球绑在你摊位上吗？
festival a 30 | Tie it on | Attache-le | Bind ihn fest | Átalo | Привязывай | 結んでどうぞ | 묶어요 | 绑吧
festival b 30 | It might fly off | Il risque de s'envoler | Der fliegt vielleicht weg | Podría salir volando | Он может улететь | 飛んでいくかも | 날아갈지도 몰라요 | 可能会飞走
festival question 31 | Can you sing the festival song with me? | Tu chantes l'hymne du festival avec moi ? | Singst du mit mir das Festivallied? | ¿Cantas conmigo la canción del festival? | Споёшь со мной песню фестиваля? | フェスの歌、一緒に歌ってくれる？ | 나랑 페스티벌 노래 부를래? | 能跟我一起唱音乐节之歌吗？
festival a 31 | La la la! | La la la ! | La la la! | ¡La la la! | Ля-ля-ля! | ラララ！ | 랄랄라! | 啦啦啦！
festival b 31 | I can't sing | Je ne sais pas chanter | Ich kann nicht singen | No sé cantar | Я не умею петь | 歌えません | 노래 못해요 | 我不会唱歌
"""
ROWS = [tuple(c.strip() for c in line.split(" | ")) for line in TEXT.strip().splitlines()]
