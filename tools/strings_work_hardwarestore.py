# Rows for the hardware store's customer questions and their two answers (A first, then B): id, English,
# French, German, Spanish, Russian, Japanese, Korean, Chinese. One row a line, cells separated by " | ".
TEXT = """
hardwarestore question 0 | Do you sell one single nail? | Vous vendez un clou à l'unité ? | Verkaufen Sie einen einzelnen Nagel? | ¿Venden un solo clavo? | Продаёте один гвоздь? | 釘一本だけ売ってる？ | 못 하나만 팔아요? | 能只卖一根钉子吗？
hardwarestore a 0 | Here's one free | Tenez, gratuit | Hier, einer gratis | Tome, uno gratis | Вот, даром | 一本サービスです | 하나는 공짜로 드려요 | 送你一根
hardwarestore b 0 | Pack of 100 only | Par boîte de 100 seulement | Nur im 100er-Pack | Solo en cajas de 100 | Только пачка по 100 | 100本入りのみです | 100개 묶음만 팔아요 | 只卖100根一盒的
hardwarestore question 1 | Which hammer hits the hardest? | Quel marteau tape le plus fort ? | Welcher Hammer haut am härtesten? | ¿Qué martillo pega más fuerte? | Какой молоток бьёт сильнее всех? | 一番強く打てるハンマーは？ | 제일 세게 때리는 망치는요? | 哪把锤子砸得最狠？
hardwarestore a 1 | The big one for 30 | Le gros, à 30 | Der große für 30 | El grande, por 30 | Большой, за 30 | 大きいので30です | 큰 거, 30이에요 | 大的那把，30块
hardwarestore b 1 | They're all hammers | Ce sont tous des marteaux | Hammer ist Hammer | Todos son martillos | Молоток есть молоток | どれもハンマーです | 다 망치예요 | 都是锤子
hardwarestore question 2 | Can you mix a paint called "sunset mood"? | Vous pouvez mélanger une peinture « humeur coucher de soleil » ? | Können Sie eine Farbe namens „Sonnenuntergangsstimmung“ mischen? | ¿Me mezcla una pintura llamada «ánimo de atardecer»? | Смешаете краску под названием «закатное настроение»? | 「夕焼け気分」って色、調合できる？ | "노을 감성"이라는 페인트 조색돼요? | 能调一种叫“日落心情”的油漆吗？
hardwarestore a 2 | Mixing it now | Je la mélange tout de suite | Wird gleich gemischt | La mezclo ahora | Уже смешиваю | 今調合します | 지금 섞어 드릴게요 | 这就调
hardwarestore b 2 | Choose from the chart | Choisissez dans le nuancier | Wählen Sie aus der Farbkarte | Elija de la carta | Выберите по каталогу | 色見本から選んで | 색상표에서 고르세요 | 从色卡里选吧
hardwarestore question 3 | Can I borrow a drill for five minutes? | Je peux emprunter une perceuse cinq minutes ? | Kann ich mir fünf Minuten eine Bohrmaschine leihen? | ¿Me presta un taladro cinco minutos? | Можно дрель на пять минут? | ドリル5分だけ貸して？ | 드릴 5분만 빌려줄래요? | 能借电钻用五分钟吗？
hardwarestore a 3 | Rent it for 5 | Location pour 5 | Für 5 zu mieten | Alquílelo por 5 | Прокат за 5 | 5でレンタルできます | 5에 대여해요 | 租金5块
hardwarestore b 3 | Buy one for 80 | Achetez-en une pour 80 | Kaufen Sie eine für 80 | Cómprese uno por 80 | Купите за 80 | 80で買えます | 80에 사세요 | 80块买一个
hardwarestore question 4 | Can you copy my car key in gold? | Vous pouvez copier ma clé de voiture en or ? | Können Sie meinen Autoschlüssel in Gold nachmachen? | ¿Me copia la llave del coche en oro? | Сделаете копию ключа от машины из золота? | 車の鍵を金で複製できる？ | 자동차 키를 금으로 복사해 줄래요? | 能用金子配一把车钥匙吗？
hardwarestore a 4 | Gold copy for 50 | Copie dorée pour 50 | Goldkopie für 50 | Copia dorada por 50 | Золотая копия за 50 | 金の合鍵で50です | 금 복사 50이에요 | 金钥匙50块
hardwarestore b 4 | Regular copy only | Copie normale seulement | Nur normale Kopie | Solo copia normal | Только обычная копия | 普通の合鍵のみです | 일반 복사만 돼요 | 只能配普通的
hardwarestore question 5 | What's the strongest plunger you have? | C'est quoi votre ventouse la plus puissante ? | Was ist Ihr stärkster Pümpel? | ¿Cuál es su desatascador más potente? | Какой у вас самый мощный вантуз? | 一番強力なラバーカップは？ | 제일 센 뚫어뻥은 뭐예요? | 你们最强的马桶搋子是哪个？
hardwarestore a 5 | The Mega Plunger 3000 | La Méga Ventouse 3000 | Der Mega-Pümpel 3000 | El Megadesatascador 3000 | Мега-Вантуз 3000 | メガ・プランジャー3000 | 메가 뚫어뻥 3000 | 超级搋子3000
hardwarestore b 5 | Any plunger works | N'importe laquelle fera l'affaire | Jeder Pümpel tut's | Cualquiera sirve | Любой подойдёт | どれでも効きます | 아무거나 다 돼요 | 哪个都行
hardwarestore question 6 | This saw is too sharp. Can I return it? | Cette scie coupe trop. Je peux la rendre ? | Die Säge ist zu scharf. Kann ich sie zurückgeben? | Esta sierra corta demasiado. ¿Puedo devolverla? | Пила слишком острая. Можно вернуть? | このノコギリ、切れすぎる。返品できる？ | 톱이 너무 잘 들어요. 환불돼요? | 这把锯太锋利了。能退吗？
hardwarestore a 6 | Full refund | Remboursement intégral | Volle Erstattung | Reembolso completo | Полный возврат | 全額返金します | 전액 환불해 드려요 | 全额退款
hardwarestore b 6 | That's the point | C'est le principe | Genau darum geht's | Esa es la idea | В этом и смысл | それが売りです | 그게 핵심이에요 | 要的就是锋利
hardwarestore question 7 | Can you sort these screws by size for me? | Vous pouvez trier ces vis par taille pour moi ? | Können Sie mir die Schrauben nach Größe sortieren? | ¿Me ordena estos tornillos por tamaño? | Рассортируете мне винты по размеру? | このネジ、サイズ別に分けてくれる？ | 이 나사들 크기별로 정리해 줄래요? | 能帮我把这些螺丝按大小分好吗？
hardwarestore a 7 | Happy to help | Avec plaisir | Gern geholfen | Encantado de ayudar | С радостью помогу | 喜んで | 기꺼이요 | 乐意帮忙
hardwarestore b 7 | Sorting costs 5 | Le tri coûte 5 | Sortieren kostet 5 | Ordenar cuesta 5 | Сортировка — 5 | 仕分けは5です | 분류는 5예요 | 分拣收5块
hardwarestore question 8 | Is this ladder tall enough to reach the moon? | Cette échelle est assez haute pour atteindre la Lune ? | Reicht die Leiter bis zum Mond? | ¿Esta escalera llega a la Luna? | Эта лестница достанет до Луны? | このはしご、月まで届く？ | 이 사다리로 달까지 닿아요? | 这梯子够得着月亮吗？
hardwarestore a 8 | Almost | Presque | Fast | Casi | Почти | もう少しです | 거의요 | 差一点
hardwarestore b 8 | No ladder does that | Aucune échelle ne fait ça | Das schafft keine Leiter | Ninguna escalera llega | Ни одна не достанет | そんなはしごはないです | 그런 사다리는 없어요 | 没有梯子做得到
hardwarestore question 9 | Which glue fixes a broken heart? | Quelle colle répare un cœur brisé ? | Welcher Kleber repariert ein gebrochenes Herz? | ¿Qué pegamento arregla un corazón roto? | Какой клей склеит разбитое сердце? | 失恋を直せる接着剤は？ | 상처 난 마음 붙이는 접착제는요? | 哪种胶水能粘好破碎的心？
hardwarestore a 9 | Super glue and love | Super glu et amour | Sekundenkleber und Liebe | Superglue y amor | Суперклей и любовь | 瞬間接着剤と愛 | 순간접착제와 사랑 | 强力胶加爱
hardwarestore b 9 | None, sorry | Aucune, désolé | Keiner, sorry | Ninguno, lo siento | Никакой, увы | ありません、すみません | 없어요, 죄송해요 | 没有，抱歉
hardwarestore question 10 | Can you cut this plank into 40 pieces? | Vous pouvez couper cette planche en 40 morceaux ? | Können Sie das Brett in 40 Stücke sägen? | ¿Me corta este tablón en 40 trozos? | Распилите доску на 40 кусков? | この板を40枚に切って？ | 이 판자 40조각으로 잘라 줄래요? | 能把这块木板切成40块吗？
hardwarestore a 10 | Cutting now | Je coupe tout de suite | Wird gleich gesägt | Lo corto ahora | Уже пилю | 今切ります | 지금 자를게요 | 这就切
hardwarestore b 10 | Cuts cost 1 each | 1 la coupe | Jeder Schnitt kostet 1 | Cada corte cuesta 1 | Каждый распил — 1 | 1カット1です | 한 번 자를 때 1이에요 | 每刀1块
hardwarestore question 11 | Which bulb makes my room feel cozy? | Quelle ampoule rend ma chambre cosy ? | Welche Birne macht mein Zimmer gemütlich? | ¿Qué bombilla hace mi cuarto acogedor? | Какая лампочка сделает комнату уютной? | 部屋が落ち着く電球は？ | 방을 아늑하게 해 주는 전구는요? | 哪种灯泡能让房间温馨？
hardwarestore a 11 | Warm white LED | LED blanc chaud | Warmweiße LED | LED blanco cálido | Тёплая белая LED | 電球色LED | 따뜻한 백색 LED | 暖白光LED
hardwarestore b 11 | Any bulb will do | N'importe laquelle | Jede Birne tut's | Cualquiera vale | Любая подойдёт | どれでも同じです | 아무거나 괜찮아요 | 哪个都行
hardwarestore question 12 | Can I build a shed with duct tape only? | Je peux construire un abri de jardin rien qu'avec du scotch ? | Kann ich einen Schuppen nur aus Panzertape bauen? | ¿Puedo hacer una caseta solo con cinta americana? | Можно построить сарай из одного скотча? | ガムテープだけで物置作れる？ | 덕트 테이프만으로 창고 지을 수 있어요? | 只用胶带能搭个棚子吗？
hardwarestore a 12 | Bold! Here's tape | Audacieux ! Voici du scotch | Mutig! Hier ist Tape | ¡Atrevido! Aquí tiene cinta | Смело! Вот скотч | 大胆！テープをどうぞ | 대담하네요! 테이프 여기요 | 有胆量！胶带给你
hardwarestore b 12 | Buy some wood | Achetez du bois | Kaufen Sie Holz | Compre madera | Купите доски | 木材を買ってください | 나무를 사세요 | 买点木头吧
hardwarestore question 13 | My lawnmower ate a sock. Can you fix it? | Ma tondeuse a mangé une chaussette. Vous pouvez la réparer ? | Mein Rasenmäher hat eine Socke gefressen. Reparieren Sie ihn? | Mi cortacésped se ha comido un calcetín. ¿Lo arregla? | Газонокосилка съела носок. Почините? | 芝刈り機が靴下を食べた。直せる？ | 잔디깎이가 양말을 먹었어요. 고쳐 줄래요? | 我的割草机吃了只袜子。能修吗？
hardwarestore a 13 | I'll take a look | Je vais regarder | Ich schau mal | Le echo un vistazo | Посмотрю | 見てみます | 한번 볼게요 | 我看看
hardwarestore b 13 | Repairs cost 30 | Réparation : 30 | Reparatur kostet 30 | La reparación cuesta 30 | Ремонт — 30 | 修理は30です | 수리비 30이에요 | 修理费30
hardwarestore question 14 | Which toolbox do pros use? | Quelle caisse à outils utilisent les pros ? | Welchen Werkzeugkasten nehmen Profis? | ¿Qué caja de herramientas usan los profesionales? | Каким ящиком пользуются профи? | プロが使う工具箱はどれ？ | 프로들은 어떤 공구함 써요? | 专业人士用哪种工具箱？
hardwarestore a 14 | The red pro box | La rouge, version pro | Der rote Profi-Kasten | La roja profesional | Красный, профессиональный | 赤いプロ用です | 빨간 프로용이요 | 红色专业款
hardwarestore b 14 | The cheap one | La moins chère | Der billige | La barata | Самый дешёвый | 安いやつです | 싼 거요 | 便宜的那个
hardwarestore question 15 | Is a wrench just a metal hand? | Une clé à molette, c'est juste une main en métal ? | Ist ein Schraubenschlüssel nur eine Metallhand? | ¿Una llave inglesa es solo una mano de metal? | Гаечный ключ — это просто железная рука? | レンチって金属の手？ | 렌치는 그냥 쇠로 된 손이에요? | 扳手就是金属手吗？
hardwarestore a 15 | A very strong hand | Une main très forte | Eine sehr starke Hand | Una mano muy fuerte | Очень сильная рука | とても強い手です | 아주 힘센 손이죠 | 力气很大的手
hardwarestore b 15 | It's a wrench | C'est une clé | Es ist ein Schlüssel | Es una llave | Это ключ | レンチです | 그냥 렌치예요 | 它就是扳手
hardwarestore question 16 | Can I test the paint on your wall? | Je peux tester la peinture sur votre mur ? | Darf ich die Farbe an Ihrer Wand testen? | ¿Puedo probar la pintura en su pared? | Можно испытать краску на вашей стене? | 店の壁でペンキ試していい？ | 가게 벽에 페인트 테스트해도 돼요? | 能在你们墙上试试油漆吗？
hardwarestore a 16 | Go for it | Allez-y | Nur zu | Adelante | Вперёд | どうぞ | 해 보세요 | 试吧
hardwarestore b 16 | Use a test card | Prenez une carte test | Nehmen Sie eine Probekarte | Use una tarjeta de prueba | Используйте пробник | 試し塗り用紙をどうぞ | 테스트 카드 쓰세요 | 用试色卡
hardwarestore question 17 | I need chain for my bike and my pride. | Il me faut une chaîne pour mon vélo et ma fierté. | Ich brauche eine Kette für mein Rad und meinen Stolz. | Necesito cadena para mi bici y mi orgullo. | Мне нужна цепь для велосипеда и для гордости. | 自転車とプライドのためのチェーンが欲しい。 | 자전거랑 자존심에 쓸 체인이 필요해요. | 我需要链条，给自行车也给我的面子。
hardwarestore a 17 | Chain for both | Une chaîne pour les deux | Kette für beides | Cadena para ambos | Цепь для обоих | 両方用のチェーンを | 둘 다 쓸 체인 | 两样都配
hardwarestore b 17 | Bike chain only | Chaîne de vélo seulement | Nur Fahrradkette | Solo cadena de bici | Только велосипедная | 自転車用のみです | 자전거 체인만요 | 只有自行车链
hardwarestore question 18 | Can I test the chainsaw inside? | Je peux tester la tronçonneuse à l'intérieur ? | Darf ich die Kettensäge drinnen testen? | ¿Puedo probar la motosierra dentro? | Можно испытать бензопилу в магазине? | 店内でチェーンソー試していい？ | 매장 안에서 전기톱 테스트해도 돼요? | 能在店里试电锯吗？
hardwarestore a 18 | Absolutely not | Absolument pas | Auf keinen Fall | Ni hablar | Ни в коем случае | 絶対にだめです | 절대 안 돼요 | 绝对不行
hardwarestore b 18 | Sure, go ahead | Bien sûr, allez-y | Klar, nur zu | Claro, adelante | Конечно, пожалуйста | はい、どうぞ | 그럼요, 해 보세요 | 行，试吧
hardwarestore question 19 | Do you sell buckets with no bottom? | Vous vendez des seaux sans fond ? | Verkaufen Sie Eimer ohne Boden? | ¿Venden cubos sin fondo? | Продаёте вёдра без дна? | 底のないバケツ売ってる？ | 바닥 없는 양동이 팔아요? | 你们卖没底的桶吗？
hardwarestore a 19 | That's a tube | Ça s'appelle un tube | Das nennt man Rohr | Eso es un tubo | Это называется труба | それは筒です | 그건 통이에요 | 那叫管子
hardwarestore b 19 | Those are defective | Ceux-là sont défectueux | Die sind defekt | Esos son defectuosos | Это брак | それは不良品です | 그건 불량품이에요 | 那是次品
hardwarestore question 20 | My door knob fell off. Do I need a new door? | Ma poignée est tombée. Il me faut une nouvelle porte ? | Mein Türknauf ist abgefallen. Brauche ich eine neue Tür? | Se me cayó el pomo. ¿Necesito una puerta nueva? | Отвалилась дверная ручка. Нужна новая дверь? | ドアノブが取れた。ドアごと買い替え？ | 문손잡이가 빠졌어요. 문을 새로 사야 해요? | 门把手掉了。要换新门吗？
hardwarestore a 20 | Just a new knob | Juste une nouvelle poignée | Nur ein neuer Knauf | Solo un pomo nuevo | Только новая ручка | ノブだけで大丈夫 | 손잡이만 사면 돼요 | 换个把手就行
hardwarestore b 20 | New door it is | Va pour une porte neuve | Dann eine neue Tür | Pues puerta nueva | Значит, новая дверь | ドアごと新しく | 문을 새로 사죠 | 那就换新门
hardwarestore question 21 | Can I try the gloves on? | Je peux essayer les gants ? | Darf ich die Handschuhe anprobieren? | ¿Me puedo probar los guantes? | Можно примерить перчатки? | 手袋、はめてみていい？ | 장갑 껴 봐도 돼요? | 手套能试戴吗？
hardwarestore a 21 | Try them all | Essayez-les tous | Probieren Sie alle | Pruébeselos todos | Примеряйте все | 全部どうぞ | 다 껴 보세요 | 随便试
hardwarestore b 21 | Buy to try | Achetez pour essayer | Erst kaufen, dann probieren | Compre para probar | Купите, потом примеряйте | 買ってから試して | 사고 나서 껴 보세요 | 买了再试
hardwarestore question 22 | Can I buy sand by the spoon? | Je peux acheter du sable à la cuillère ? | Kann ich Sand löffelweise kaufen? | ¿Puedo comprar arena por cucharadas? | Можно купить песок ложкой? | 砂をスプーン一杯だけ買える？ | 모래를 한 숟갈만 살 수 있어요? | 能按勺买沙子吗？
hardwarestore a 22 | Spoon of sand free | Une cuillère offerte | Ein Löffel Sand gratis | Una cucharada gratis | Ложка песка даром | スプーン一杯は無料 | 한 숟갈은 공짜예요 | 一勺沙子免费
hardwarestore b 22 | Bag of 25 kilo only | Sac de 25 kilos seulement | Nur im 25-Kilo-Sack | Solo sacos de 25 kilos | Только мешок 25 кг | 25キロ袋のみです | 25킬로 포대만 있어요 | 只有25公斤一袋的
hardwarestore question 23 | How do I keep my neighbor's goat out? | Comment empêcher la chèvre du voisin d'entrer ? | Wie halte ich die Ziege vom Nachbarn fern? | ¿Cómo evito que entre la cabra del vecino? | Как не пускать соседскую козу? | 隣のヤギを入れない方法は？ | 옆집 염소 못 들어오게 하려면요? | 怎么挡住邻居家的山羊？
hardwarestore a 23 | Taller fence aisle 6 | Clôture plus haute, rayon 6 | Höherer Zaun, Gang 6 | Valla más alta, pasillo 6 | Забор повыше — ряд 6 | 高いフェンスは6番通路 | 높은 울타리는 6번 통로 | 高围栏在6号通道
hardwarestore b 23 | Talk to your neighbor | Parlez à votre voisin | Reden Sie mit dem Nachbarn | Hable con su vecino | Поговорите с соседом | お隣と話してください | 이웃이랑 얘기하세요 | 找邻居谈谈
hardwarestore question 24 | Is this tape strong enough for my car bumper? | Ce scotch est assez solide pour mon pare-chocs ? | Hält das Klebeband meine Stoßstange? | ¿Esta cinta aguanta el parachoques de mi coche? | Этот скотч удержит бампер машины? | このテープで車のバンパー直せる？ | 이 테이프로 자동차 범퍼 붙을까요? | 这胶带粘得住车保险杠吗？
hardwarestore a 24 | Heavy duty tape | Scotch ultra-résistant | Extrastarkes Klebeband | Cinta extrafuerte | Сверхпрочный скотч | 超強力テープです | 초강력 테이프예요 | 超强胶带
hardwarestore b 24 | Visit a garage | Allez au garage | Fahren Sie in die Werkstatt | Vaya a un taller | Езжайте в автосервис | 整備工場へどうぞ | 정비소에 가세요 | 去修车厂吧
hardwarestore question 25 | Can I rent a shovel for a treasure hunt? | Je peux louer une pelle pour une chasse au trésor ? | Kann ich eine Schaufel für eine Schatzsuche mieten? | ¿Puedo alquilar una pala para buscar un tesoro? | Можно взять лопату напрокат для поиска клада? | 宝探し用にスコップ借りられる？ | 보물찾기용 삽 빌릴 수 있어요? | 能租把铲子去寻宝吗？
hardwarestore a 25 | Dig in! 5 a day | Creusez ! 5 par jour | Graben Sie los! 5 pro Tag | ¡A cavar! 5 al día | Копайте! 5 в день | 掘ってください！1日5 | 파세요! 하루 5 | 挖吧！一天5块
hardwarestore b 25 | Rentals closed | Location fermée | Verleih geschlossen | Alquiler cerrado | Прокат закрыт | レンタルは終了です | 대여 마감이에요 | 租赁已关闭
hardwarestore question 26 | My pipes sing at night. Is that bad? | Mes tuyaux chantent la nuit. C'est grave ? | Meine Rohre singen nachts. Ist das schlimm? | Mis tuberías cantan de noche. ¿Es malo? | Мои трубы поют по ночам. Это плохо? | 夜に水道管が歌うの。まずい？ | 밤마다 배관이 노래해요. 안 좋은 거예요? | 我家水管晚上会唱歌。要紧吗？
hardwarestore a 26 | Here's a pipe fix kit | Voici un kit de réparation | Hier ist ein Rohr-Reparaturset | Aquí tiene un kit de reparación | Вот ремкомплект для труб | 配管修理キットをどうぞ | 배관 수리 키트 여기요 | 给你水管修理套装
hardwarestore b 26 | Enjoy the concert | Profitez du concert | Genießen Sie das Konzert | Disfrute del concierto | Наслаждайтесь концертом | コンサートをお楽しみに | 공연을 즐기세요 | 享受音乐会吧
hardwarestore question 27 | Do you recycle batteries? | Vous recyclez les piles ? | Nehmen Sie Batterien zum Recycling? | ¿Reciclan pilas? | Вы принимаете батарейки на переработку? | 電池のリサイクルしてる？ | 배터리 재활용해요? | 你们回收电池吗？
hardwarestore a 27 | Drop them here | Déposez-les ici | Hier abgeben | Déjelas aquí | Сдавайте сюда | ここに入れてください | 여기 넣으세요 | 放这里
hardwarestore b 27 | Not us, sorry | Pas chez nous, désolé | Nicht bei uns, sorry | Aquí no, lo siento | Не у нас, увы | うちではやってません | 저희는 안 해요 | 我们不收，抱歉
hardwarestore question 28 | Is this spirit level level? | Ce niveau à bulle est bien de niveau ? | Ist diese Wasserwaage waagerecht? | ¿Este nivel está nivelado? | Этот уровень ровный? | この水平器、水平？ | 이 수평계 수평 맞아요? | 这个水平仪是水平的吗？
hardwarestore a 28 | Perfectly level | Parfaitement de niveau | Perfekt waagerecht | Perfectamente nivelado | Идеально ровный | 完璧に水平です | 완벽하게 수평이에요 | 绝对水平
hardwarestore b 28 | Check it yourself | Vérifiez vous-même | Prüfen Sie selbst | Compruébelo usted | Проверьте сами | ご自分で確かめて | 직접 확인하세요 | 自己检查
hardwarestore question 29 | This door squeaks. Got something for it? | Cette porte grince. Vous avez un truc ? | Die Tür quietscht. Haben Sie was dagegen? | Esta puerta chirría. ¿Tiene algo? | Дверь скрипит. Есть что-нибудь? | ドアがキーキー鳴る。何かある？ | 문이 삐걱거려요. 좋은 거 있어요? | 门吱吱响。有办法吗？
hardwarestore a 29 | Oil spray 4 euro | Huile en spray 4 euros | Ölspray 4 Euro | Aceite en spray 4 euros | Смазка-спрей — 4 евро | 潤滑スプレー4ユーロ | 윤활 스프레이 4유로 | 润滑喷剂4欧元
hardwarestore b 29 | Just live with it | Faites avec | Damit leben | Acostúmbrese | Просто смиритесь | 我慢してください | 그냥 참으세요 | 忍着吧
hardwarestore question 30 | Can I sit on the display toilet? | Je peux m'asseoir sur les toilettes d'exposition ? | Darf ich mich auf die Ausstellungstoilette setzen? | ¿Puedo sentarme en el váter de exposición? | Можно посидеть на выставочном унитазе? | 展示品のトイレに座っていい？ | 전시용 변기에 앉아 봐도 돼요? | 能坐坐展示用的马桶吗？
hardwarestore a 30 | Just a quick test | Juste un petit essai | Nur kurz testen | Solo una prueba rápida | Только быстро проверить | ちょっと試すだけなら | 잠깐 테스트만요 | 就试一下
hardwarestore b 30 | Display only | Exposition uniquement | Nur zur Ansicht | Solo de exposición | Только для показа | 展示用です | 전시용이에요 | 仅供展示
hardwarestore question 31 | How long is a piece of string? | C'est long comment, une ficelle ? | Wie lang ist ein Stück Schnur? | ¿Cuánto mide un trozo de cuerda? | Какой длины кусок верёвки? | ひもってどのくらいの長さ？ | 끈 한 토막은 얼마나 길어요? | 一段绳子有多长？
hardwarestore a 31 | Let me measure | Je mesure | Ich messe mal | Déjeme medir | Сейчас измерю | 測ってみます | 재 볼게요 | 我量一下
hardwarestore b 31 | Twice half its length | Deux fois la moitié de sa longueur | Doppelt so lang wie die Hälfte | El doble de su mitad | Дважды половина своей длины | 半分の長さの2倍です | 절반 길이의 두 배요 | 一半长度的两倍
hardwarestore question 32 | Can I get a builder's discount? I built Lego. | J'ai droit à la remise artisan ? J'ai construit des Lego. | Krieg ich Handwerkerrabatt? Ich habe Lego gebaut. | ¿Me hace descuento de constructor? He montado Lego. | Дадите скидку строителя? Я строил из Лего. | 職人割引ある？レゴ作ったよ。 | 시공업자 할인돼요? 레고 만들어 봤어요. | 能给建筑工折扣吗？我搭过乐高。
hardwarestore a 32 | Lego builders count | Les bâtisseurs Lego comptent | Lego-Bauer zählen | Los de Lego cuentan | Строители Лего считаются | レゴ職人もOK | 레고 장인도 인정이에요 | 乐高工程师也算
hardwarestore b 32 | Pro card needed | Carte pro obligatoire | Profi-Karte nötig | Hace falta tarjeta profesional | Нужна карта профи | プロカードが必要です | 프로 카드가 있어야 해요 | 需要专业会员卡
hardwarestore question 33 | I need a bolt but I don't know what size. | Il me faut un boulon mais je ne sais pas la taille. | Ich brauche eine Schraube, weiß aber nicht welche Größe. | Necesito un perno pero no sé la medida. | Нужен болт, но не знаю какого размера. | ボルトが欲しいけどサイズがわからない。 | 볼트가 필요한데 사이즈를 몰라요. | 我要个螺栓，但不知道尺寸。
hardwarestore a 33 | Bring me the old one | Apportez-moi l'ancien | Bringen Sie die alte mit | Tráigame el viejo | Принесите старый | 古いのを持ってきて | 쓰던 거 가져오세요 | 把旧的拿来
hardwarestore b 33 | Buy all sizes | Achetez toutes les tailles | Kaufen Sie alle Größen | Compre todas las medidas | Купите все размеры | 全サイズ買ってください | 전부 사세요 | 每个尺寸都买
hardwarestore question 34 | Do you sell rakes for indoor leaves? | Vous vendez des râteaux pour les feuilles d'intérieur ? | Verkaufen Sie Rechen für Laub in der Wohnung? | ¿Venden rastrillos para hojas de interior? | Продаёте грабли для листьев в доме? | 室内の落ち葉用の熊手ある？ | 실내 낙엽용 갈퀴 팔아요? | 你们卖扫室内落叶的耙子吗？
hardwarestore a 34 | That's a broom | Ça s'appelle un balai | Das nennt man Besen | Eso es una escoba | Это называется веник | それはほうきです | 그건 빗자루예요 | 那叫扫帚
hardwarestore b 34 | Any rake works | N'importe quel râteau | Jeder Rechen geht | Cualquier rastrillo sirve | Любые грабли подойдут | どの熊手でも | 아무 갈퀴나 돼요 | 哪把耙子都行
hardwarestore question 35 | Can I take a bag of cement on the bus? | Je peux prendre un sac de ciment dans le bus ? | Darf ich einen Sack Zement mit in den Bus nehmen? | ¿Puedo llevar un saco de cemento en el bus? | Можно везти мешок цемента в автобусе? | セメント袋をバスに乗せていい？ | 시멘트 포대 버스에 들고 타도 돼요? | 能带一袋水泥坐公交吗？
hardwarestore a 35 | Let's find a cart | Trouvons un chariot | Holen wir einen Wagen | Busquemos un carro | Найдём тележку | 台車を探しましょう | 카트를 찾아 드릴게요 | 给你找辆推车
hardwarestore b 35 | Delivery costs 15 | La livraison coûte 15 | Lieferung kostet 15 | El envío cuesta 15 | Доставка — 15 | 配達は15です | 배달비 15예요 | 送货费15
hardwarestore question 36 | Can you match this broken tile? | Vous pouvez retrouver ce carreau cassé ? | Haben Sie so eine Fliese wie diese kaputte? | ¿Tiene un azulejo igual a este roto? | Подберёте такую же плитку, как эта разбитая? | この割れたタイルと同じのある？ | 이 깨진 타일이랑 같은 거 있어요? | 能配到和这块碎瓷砖一样的吗？
hardwarestore a 36 | I'll find a match | Je vous en trouve un pareil | Ich finde eine passende | Le busco uno igual | Подберу такую же | 同じのを探します | 같은 걸 찾아 드릴게요 | 我给你找块一样的
hardwarestore b 36 | Buy the whole box | Achetez le carton entier | Kaufen Sie den ganzen Karton | Compre la caja entera | Купите всю коробку | 箱ごと買ってください | 한 상자 다 사세요 | 整箱买吧
hardwarestore question 37 | Is this axe good for chopping vegetables? | Cette hache est bien pour couper les légumes ? | Taugt die Axt zum Gemüseschneiden? | ¿Esta hacha sirve para cortar verduras? | Этим топором удобно резать овощи? | この斧、野菜切るのにいい？ | 이 도끼로 채소 썰어도 돼요? | 这把斧头切菜好用吗？
hardwarestore a 37 | Kitchen knives, aisle 9 | Couteaux de cuisine, rayon 9 | Küchenmesser, Gang 9 | Cuchillos de cocina, pasillo 9 | Кухонные ножи — ряд 9 | 包丁は9番通路です | 주방 칼은 9번 통로 | 菜刀在9号通道
hardwarestore b 37 | Sure it is | Bien sûr | Klar doch | Claro que sí | Конечно | もちろん | 당연하죠 | 当然好用
hardwarestore question 38 | Steel-toe boots for ballet? | Des chaussures de sécurité pour la danse classique ? | Sicherheitsstiefel fürs Ballett? | ¿Botas de seguridad para ballet? | Ботинки со стальным носком для балета? | バレエに安全靴？ | 발레용 안전화요? | 穿钢头靴跳芭蕾？
hardwarestore a 38 | Let's find soft shoes | Trouvons des chaussons | Suchen wir weiche Schuhe | Busquemos zapatillas blandas | Подберём мягкую обувь | 柔らかい靴を探しましょう | 부드러운 신발을 찾아보죠 | 给你找双软鞋
hardwarestore b 38 | Boots fit all | Les bottes vont à tout | Stiefel passen immer | Las botas valen para todo | Ботинки подходят всем | 安全靴は万能です | 안전화는 다 돼요 | 靴子百搭
hardwarestore question 39 | How much rope for a hammock? | Combien de corde pour un hamac ? | Wie viel Seil für eine Hängematte? | ¿Cuánta cuerda para una hamaca? | Сколько верёвки нужно на гамак? | ハンモックにロープはどれくらい？ | 해먹에 밧줄 얼마나 필요해요? | 挂吊床要多少绳子？
hardwarestore a 39 | Ten meters will do | Dix mètres suffiront | Zehn Meter reichen | Con diez metros basta | Десяти метров хватит | 10メートルで十分です | 10미터면 돼요 | 十米就够
hardwarestore b 39 | Buy 100 to be safe | Prenez-en 100, par sécurité | Nehmen Sie sicherheitshalber 100 | Compre 100 por si acaso | Берите 100 на всякий случай | 念のため100買って | 안전하게 100 사세요 | 保险起见买100
hardwarestore question 40 | Can I charge my phone on the display generator? | Je peux charger mon téléphone sur le groupe électrogène d'expo ? | Darf ich mein Handy am Ausstellungsgenerator laden? | ¿Puedo cargar el móvil en el generador de exposición? | Можно зарядить телефон от выставочного генератора? | 展示品の発電機でスマホ充電していい？ | 전시용 발전기로 폰 충전해도 돼요? | 能用展示的发电机给手机充电吗？
hardwarestore a 40 | Plug it in | Branchez-le | Stecken Sie es ein | Enchúfelo | Подключайте | 挿してどうぞ | 꽂으세요 | 插上吧
hardwarestore b 40 | Please don't | Surtout pas | Bitte nicht | Mejor no | Пожалуйста, не надо | やめてください | 제발 하지 마세요 | 请别这样
hardwarestore question 41 | Why are nails sold by weight? | Pourquoi les clous se vendent au poids ? | Warum werden Nägel nach Gewicht verkauft? | ¿Por qué los clavos se venden al peso? | Почему гвозди продают на вес? | なんで釘は重さで売ってるの？ | 왜 못은 무게로 팔아요? | 钉子为什么按重量卖？
hardwarestore a 41 | Heavier is better | Plus c'est lourd, mieux c'est | Schwerer ist besser | Cuanto más pesa, mejor | Чем тяжелее, тем лучше | 重いほどいいんです | 무거울수록 좋아요 | 越重越好
hardwarestore b 41 | So you can't count them | Pour que vous ne les comptiez pas | Damit Sie nicht zählen | Para que no los cuente | Чтобы вы их не считали | 数えられないように | 세지 못하게요 | 让你数不了
hardwarestore question 42 | Which grill makes the best sausages? | Quel barbecue fait les meilleures saucisses ? | Welcher Grill macht die besten Würstchen? | ¿Qué parrilla hace las mejores salchichas? | На каком гриле лучшие сосиски? | 一番おいしいソーセージが焼けるグリルは？ | 소시지 제일 맛있게 굽는 그릴은요? | 哪个烤架烤香肠最好吃？
hardwarestore a 42 | The deluxe grill | Le barbecue de luxe | Der Deluxe-Grill | La parrilla de lujo | Гриль-люкс | デラックスグリルです | 디럭스 그릴이요 | 豪华烤架
hardwarestore b 42 | Any grill is fine | N'importe lequel | Jeder Grill tut's | Cualquiera vale | Любой сойдёт | どれでも大丈夫 | 아무 그릴이나 괜찮아요 | 哪个都行
hardwarestore question 43 | Do I need goggles to use sandpaper? | Il faut des lunettes pour utiliser du papier de verre ? | Brauche ich eine Schutzbrille für Schleifpapier? | ¿Necesito gafas para usar papel de lija? | Нужны очки, чтобы работать наждачкой? | 紙やすりにゴーグルいる？ | 사포 쓸 때 보안경 필요해요? | 用砂纸要戴护目镜吗？
hardwarestore a 43 | Safety first, aisle 2 | Sécurité d'abord, rayon 2 | Sicherheit zuerst, Gang 2 | Seguridad ante todo, pasillo 2 | Безопасность прежде всего, ряд 2 | 安全第一、2番通路へ | 안전 제일, 2번 통로 | 安全第一，2号通道
hardwarestore b 43 | Nah, you're fine | Non, ça ira | Nö, passt schon | Qué va, tranquilo | Не, и так нормально | いや、大丈夫です | 아뇨, 괜찮아요 | 不用，没事
hardwarestore question 44 | A mouse lives in my wall. Help? | Une souris vit dans mon mur. Au secours ? | In meiner Wand wohnt eine Maus. Hilfe? | Vive un ratón en mi pared. ¿Ayuda? | У меня в стене живёт мышь. Поможете? | 壁の中にネズミが住んでる。助けて？ | 벽 속에 쥐가 살아요. 도와줄래요? | 我家墙里住了只老鼠。怎么办？
hardwarestore a 44 | Humane trap here | Piège sans cruauté ici | Lebendfalle hier | Trampa sin daño aquí | Гуманная ловушка вот | 捕獲器はこちら | 생포 덫은 여기요 | 这里有活捉笼
hardwarestore b 44 | Poison aisle 3 | Mort-aux-rats, rayon 3 | Gift, Gang 3 | Veneno, pasillo 3 | Отрава — ряд 3 | 殺鼠剤は3番通路 | 쥐약은 3번 통로 | 老鼠药在3号通道
hardwarestore question 45 | Can you cut a key to my heart? | Vous pouvez faire une clé pour mon cœur ? | Können Sie einen Schlüssel zu meinem Herzen machen? | ¿Me hace una llave para mi corazón? | Сделаете ключ к моему сердцу? | 私の心の合鍵、作れる？ | 제 마음의 열쇠도 복사돼요? | 能配一把打开我心扉的钥匙吗？
hardwarestore a 45 | Heart key sold out | Clés de cœur épuisées | Herzschlüssel ausverkauft | Llaves del corazón agotadas | Ключи к сердцу распроданы | ハートの鍵は売り切れ | 마음 열쇠는 품절이에요 | 心之钥匙卖光了
hardwarestore b 45 | Keys only, sorry | Que des vraies clés, désolé | Nur echte Schlüssel, sorry | Solo llaves normales, lo siento | Только обычные ключи, увы | 普通の鍵だけです | 진짜 열쇠만 돼요 | 只配真钥匙，抱歉
hardwarestore question 46 | Can I nap on your garden bench display? | Je peux faire la sieste sur le banc de jardin exposé ? | Darf ich auf der Gartenbank im Ausstellungsraum schlafen? | ¿Puedo echar la siesta en el banco de exposición? | Можно вздремнуть на выставочной скамейке? | 展示のガーデンベンチで昼寝していい？ | 전시된 정원 벤치에서 낮잠 자도 돼요? | 能在展示的花园长椅上打个盹吗？
hardwarestore a 46 | Ten minutes | Dix minutes | Zehn Minuten | Diez minutos | Десять минут | 10分だけ | 10분만요 | 十分钟
hardwarestore b 46 | No napping please | Pas de sieste, svp | Bitte kein Nickerchen | Nada de siestas | Спать нельзя | 昼寝はご遠慮ください | 낮잠은 안 돼요 | 请勿睡觉
hardwarestore question 47 | Does a stapler count as a power tool? | Une agrafeuse, c'est un outil électrique ? | Zählt ein Tacker als Elektrowerkzeug? | ¿Una grapadora cuenta como herramienta eléctrica? | Степлер считается электроинструментом? | ホッチキスって電動工具？ | 스테이플러도 전동 공구예요? | 订书机算电动工具吗？
hardwarestore a 47 | It's the power of paper | C'est la puissance du papier | Es ist die Kraft des Papiers | Es el poder del papel | Это сила бумаги | 紙のパワーです | 종이의 힘이죠 | 这是纸的力量
hardwarestore b 47 | No it doesn't | Non, pas du tout | Nein, tut er nicht | No, no cuenta | Нет, не считается | いいえ、違います | 아뇨, 아니에요 | 不算
hardwarestore question 48 | Can you deliver a shed tomorrow? | Vous pouvez livrer un abri de jardin demain ? | Können Sie morgen einen Schuppen liefern? | ¿Pueden entregar una caseta mañana? | Доставите сарай завтра? | 物置、明日届けられる？ | 내일 창고 배달돼요? | 明天能送个棚屋来吗？
hardwarestore a 48 | Tomorrow morning | Demain matin | Morgen früh | Mañana por la mañana | Завтра утром | 明日の朝に | 내일 아침에요 | 明天上午
hardwarestore b 48 | Next week only | La semaine prochaine seulement | Erst nächste Woche | Hasta la semana que viene no | Только на следующей неделе | 来週になります | 다음 주에나 돼요 | 只能下周
hardwarestore question 49 | I want blue paint but red. Can you do that? | Je veux de la peinture bleue, mais rouge. C'est possible ? | Ich will blaue Farbe, aber rot. Geht das? | Quiero pintura azul pero roja. ¿Se puede? | Мне нужна синяя краска, но красная. Сделаете? | 青いペンキが欲しい、でも赤で。できる？ | 파란 페인트를 원하는데 빨간색으로요. 돼요? | 我要蓝色油漆，但要红的。能做吗？
hardwarestore a 49 | Purple it is | Ce sera violet | Dann eben Lila | Será morado | Значит, фиолетовая | 紫にしましょう | 보라색으로 하죠 | 那就紫色
hardwarestore b 49 | Pick one color | Choisissez une couleur | Wählen Sie eine Farbe | Elija un color | Выберите один цвет | 一色に決めてください | 한 가지 색만 고르세요 | 选一种颜色
hardwarestore question 50 | My chair wobbles. Which part do I need? | Ma chaise est bancale. Il me faut quelle pièce ? | Mein Stuhl wackelt. Welches Teil brauche ich? | Mi silla cojea. ¿Qué pieza necesito? | Стул шатается. Какая деталь нужна? | 椅子がぐらぐらする。どの部品がいる？ | 의자가 흔들려요. 어떤 부품이 필요해요? | 我的椅子晃。需要什么零件？
hardwarestore a 50 | Free felt pads | Patins en feutre offerts | Filzgleiter gratis | Almohadillas de fieltro gratis | Войлочные накладки даром | フェルトパッド無料です | 펠트 패드 공짜로 드려요 | 免费毡垫
hardwarestore b 50 | Buy a new chair | Achetez une nouvelle chaise | Kaufen Sie einen neuen Stuhl | Cómprese una silla nueva | Купите новый стул | 新しい椅子をどうぞ | 새 의자 사세요 | 买把新椅子
hardwarestore question 51 | Can you teach me to weld in five minutes? | Vous pouvez m'apprendre à souder en cinq minutes ? | Bringen Sie mir in fünf Minuten Schweißen bei? | ¿Me enseña a soldar en cinco minutos? | Научите меня сварке за пять минут? | 5分で溶接を教えてくれる？ | 5분 만에 용접 가르쳐 줄래요? | 能五分钟教会我焊接吗？
hardwarestore a 51 | Sign up for class | Inscrivez-vous au cours | Melden Sie sich zum Kurs an | Apúntese al curso | Запишитесь на курс | 講座に申し込んで | 수업에 등록하세요 | 报个班吧
hardwarestore b 51 | Watch a video | Regardez une vidéo | Schauen Sie ein Video | Mire un vídeo | Посмотрите видео | 動画を見てください | 영상을 보세요 | 看个视频吧
hardwarestore question 52 | Which saw cuts a Christmas tree? | Quelle scie coupe un sapin de Noël ? | Welche Säge schneidet einen Weihnachtsbaum? | ¿Qué sierra corta un árbol de Navidad? | Какой пилой спилить ёлку? | クリスマスツリーを切れるノコギリは？ | 크리스마스트리 자르는 톱은요? | 哪种锯能锯圣诞树？
hardwarestore a 52 | This bow saw | Cette scie à archet | Diese Bügelsäge | Este arco de sierra | Вот эта лучковая пила | この弓のこです | 이 활톱이요 | 这把弓锯
hardwarestore b 52 | Buy a plastic tree | Achetez un sapin en plastique | Kaufen Sie einen Plastikbaum | Compre un árbol de plástico | Купите пластиковую ёлку | プラスチックのツリーを | 플라스틱 트리 사세요 | 买棵塑料树吧
hardwarestore question 53 | Which wire connects my lamp to the sun? | Quel câble relie ma lampe au soleil ? | Welches Kabel verbindet meine Lampe mit der Sonne? | ¿Qué cable conecta mi lámpara al sol? | Какой провод подключит мою лампу к солнцу? | ランプを太陽につなぐ電線は？ | 램프를 태양에 연결하는 전선은요? | 哪根电线能把我的灯接到太阳上？
hardwarestore a 53 | Solar lamp aisle 8 | Lampe solaire, rayon 8 | Solarlampe, Gang 8 | Lámpara solar, pasillo 8 | Солнечная лампа — ряд 8 | ソーラーランプは8番通路 | 태양광 램프는 8번 통로 | 太阳能灯在8号通道
hardwarestore b 53 | That's not possible | Ce n'est pas possible | Das geht nicht | No es posible | Это невозможно | それは無理です | 그건 불가능해요 | 那不可能
hardwarestore question 54 | Can you unclog my drain over the phone? | Vous pouvez déboucher mon évier par téléphone ? | Können Sie meinen Abfluss am Telefon frei machen? | ¿Me desatasca el desagüe por teléfono? | Прочистите мне слив по телефону? | 電話で排水口の詰まり直せる？ | 전화로 배수구 뚫어 줄 수 있어요? | 能在电话里帮我通下水道吗？
hardwarestore a 54 | Try hot water first | Essayez d'abord l'eau chaude | Erst mal heißes Wasser | Pruebe primero con agua caliente | Сначала попробуйте кипяток | まずはお湯で | 먼저 뜨거운 물 부어 보세요 | 先试试热水
hardwarestore b 54 | Buy the drain snake | Achetez le furet | Kaufen Sie die Rohrspirale | Compre el desatascador de muelle | Купите трос для слива | パイプクリーナーを買って | 배수관 스프링을 사세요 | 买个管道疏通器
hardwarestore question 55 | Can I borrow pliers to fix my glasses? | Je peux emprunter une pince pour réparer mes lunettes ? | Kann ich eine Zange leihen, um meine Brille zu reparieren? | ¿Me presta unos alicates para arreglar mis gafas? | Дадите плоскогубцы починить очки? | 眼鏡を直すのにペンチ貸して？ | 안경 고치게 펜치 빌려줄래요? | 能借把钳子修眼镜吗？
hardwarestore a 55 | Mini pliers for you | Une mini-pince pour vous | Mini-Zange für Sie | Unos minialicates para usted | Вот мини-плоскогубцы | ミニペンチをどうぞ | 미니 펜치 드릴게요 | 给你迷你钳
hardwarestore b 55 | Buy a set | Achetez un kit | Kaufen Sie ein Set | Compre un juego | Купите набор | セットを買ってください | 세트로 사세요 | 买一套吧
hardwarestore question 56 | Is this sale price or a typo? | C'est un prix soldé ou une faute de frappe ? | Ist das ein Angebotspreis oder ein Tippfehler? | ¿Es precio de oferta o una errata? | Это скидка или опечатка? | これ、セール価格？誤植？ | 이거 세일가예요, 오타예요? | 这是折扣价还是打错了？
hardwarestore a 56 | Sale price honored | Prix soldé accordé | Angebotspreis gilt | Se respeta la oferta | Цена по акции в силе | セール価格で大丈夫です | 세일가로 해 드려요 | 按折扣价算
hardwarestore b 56 | Typo, sorry | Faute de frappe, désolé | Tippfehler, sorry | Errata, lo siento | Опечатка, увы | 誤植です、すみません | 오타예요, 죄송해요 | 打错了，抱歉
hardwarestore question 57 | Do garden gnomes come to life at night? | Les nains de jardin prennent vie la nuit ? | Werden Gartenzwerge nachts lebendig? | ¿Los gnomos de jardín cobran vida de noche? | Садовые гномы оживают ночью? | 庭の小人って夜に動き出す？ | 정원 난쟁이 인형은 밤에 살아나요? | 花园小矮人晚上会活过来吗？
hardwarestore a 57 | Only the happy ones | Seulement les joyeux | Nur die fröhlichen | Solo los felices | Только весёлые | 幸せな子だけね | 행복한 애들만요 | 只有快乐的那些
hardwarestore b 57 | They're just clay | C'est de la terre cuite | Die sind nur aus Ton | Son solo de barro | Они просто глиняные | ただの粘土です | 그냥 점토예요 | 就是陶土做的
hardwarestore question 58 | Can I test the flashlights in the dark room? | Je peux tester les lampes torches dans la pièce noire ? | Darf ich die Taschenlampen im Dunkelraum testen? | ¿Puedo probar las linternas en el cuarto oscuro? | Можно проверить фонарики в тёмной комнате? | 暗い部屋で懐中電灯試していい？ | 암실에서 손전등 테스트해도 돼요? | 能在暗房里试试手电筒吗？
hardwarestore a 58 | Lights off, go | Lumière éteinte, allez-y | Licht aus, los | Luces fuera, adelante | Свет выключен, вперёд | 消灯、どうぞ | 불 끌게요, 해 보세요 | 关灯，试吧
hardwarestore b 58 | Just trust the box | Faites confiance à la boîte | Vertrauen Sie der Packung | Fíese de la caja | Просто верьте коробке | 箱の表示を信じて | 상자 설명을 믿으세요 | 相信包装盒吧
hardwarestore question 59 | Will this shelf hold my rock collection? | Cette étagère tiendra ma collection de cailloux ? | Hält das Regal meine Steinsammlung aus? | ¿Esta estantería aguantará mi colección de piedras? | Эта полка выдержит мою коллекцию камней? | この棚、石のコレクションに耐える？ | 이 선반이 제 돌 수집품을 버틸까요? | 这架子能放得下我的石头收藏吗？
hardwarestore a 59 | Heavy-duty shelf | Étagère renforcée | Schwerlastregal | Estantería reforzada | Усиленная полка | 頑丈な棚です | 튼튼한 선반이에요 | 重型货架
hardwarestore b 59 | Probably | Probablement | Wahrscheinlich | Probablemente | Наверное | たぶん | 아마도요 | 大概吧
hardwarestore question 60 | Which mop cleans itself? | Quelle serpillière se nettoie toute seule ? | Welcher Mopp reinigt sich selbst? | ¿Qué fregona se limpia sola? | Какая швабра моет сама себя? | 自分できれいになるモップは？ | 스스로 빨리는 걸레는요? | 哪种拖把会自己洗自己？
hardwarestore a 60 | The spin mop | Le balai essoreur rotatif | Der Schleudermopp | La fregona giratoria | Швабра с отжимом | 回転モップです | 회전 걸레요 | 旋转拖把
hardwarestore b 60 | None do that | Aucune ne fait ça | Keiner kann das | Ninguna hace eso | Таких нет | そんなのありません | 그런 건 없어요 | 没有这种
hardwarestore question 61 | My garden hose is too short. Can you stretch it? | Mon tuyau d'arrosage est trop court. Vous pouvez l'étirer ? | Mein Gartenschlauch ist zu kurz. Können Sie ihn dehnen? | Mi manguera es muy corta. ¿Puede estirarla? | Садовый шланг слишком короткий. Растянете? | ホースが短い。伸ばせる？ | 정원 호스가 너무 짧아요. 늘려 줄래요? | 我的水管太短了。能拉长吗？
hardwarestore a 61 | Extension connector | Raccord de rallonge | Verlängerungsstück | Conector de extensión | Соединитель-удлинитель | 延長用ジョイントです | 연장 커넥터요 | 延长接头
hardwarestore b 61 | Buy a longer hose | Achetez un tuyau plus long | Kaufen Sie einen längeren | Compre una más larga | Купите шланг подлиннее | 長いホースを買って | 더 긴 호스 사세요 | 买根长的
hardwarestore question 62 | Can I return 3 of 500 bricks? | Je peux rendre 3 briques sur 500 ? | Kann ich 3 von 500 Ziegeln zurückgeben? | ¿Puedo devolver 3 de 500 ladrillos? | Можно вернуть 3 кирпича из 500? | レンガ500個のうち3個返品できる？ | 벽돌 500개 중 3개 환불돼요? | 500块砖能退3块吗？
hardwarestore a 62 | Three bricks back | Trois briques reprises | Drei Ziegel zurück | Tres ladrillos devueltos | Три кирпича принимаем | 3個返品OKです | 세 개 환불해 드려요 | 退三块
hardwarestore b 62 | All or nothing | Tout ou rien | Alles oder nichts | Todo o nada | Всё или ничего | 全部か、なしか | 전부 아니면 안 돼요 | 要退全退
hardwarestore question 63 | I locked myself out. Can you open it? | Je me suis enfermé dehors. Vous pouvez ouvrir ? | Ich habe mich ausgesperrt. Können Sie aufmachen? | Me he quedado fuera. ¿Puede abrir? | Я захлопнул дверь. Откроете? | 締め出されちゃった。開けられる？ | 문이 잠겨서 못 들어가요. 열어 줄래요? | 我把自己锁在门外了。能开吗？
hardwarestore a 63 | Call a locksmith | Appelez un serrurier | Rufen Sie einen Schlüsseldienst | Llame a un cerrajero | Вызовите слесаря | 鍵屋を呼んで | 열쇠공을 부르세요 | 叫开锁师傅
hardwarestore b 63 | Buy this lock set | Achetez ce kit de serrure | Kaufen Sie dieses Schloss-Set | Compre este juego de cerradura | Купите этот замок | この錠前セットを買って | 이 자물쇠 세트 사세요 | 买这套锁
hardwarestore question 64 | Do you have a snow shovel in July? | Vous avez une pelle à neige en juillet ? | Haben Sie im Juli eine Schneeschaufel? | ¿Tiene una pala de nieve en julio? | Есть лопата для снега в июле? | 7月に雪かきスコップある？ | 7월에 눈삽 있어요? | 七月有雪铲吗？
hardwarestore a 64 | In the back! | En réserve ! | Hinten im Lager! | ¡En el almacén! | На складе! | 奥にあります！ | 창고에 있어요! | 后面仓库有！
hardwarestore b 64 | Seasonal items only | Articles de saison uniquement | Nur Saisonware | Solo artículos de temporada | Только сезонные товары | 季節商品のみです | 계절 상품만 있어요 | 只卖当季商品
hardwarestore question 65 | Can I peel off this price sticker? | Je peux décoller cette étiquette de prix ? | Darf ich den Preisaufkleber abziehen? | ¿Puedo despegar esta etiqueta del precio? | Можно отклеить ценник? | 値札シール剥がしていい？ | 가격표 스티커 떼도 돼요? | 能撕掉这个价签吗？
hardwarestore a 65 | Go ahead | Allez-y | Nur zu | Adelante | Пожалуйста | どうぞ | 그러세요 | 撕吧
hardwarestore b 65 | Leave it please | Laissez-la, svp | Bitte dranlassen | Déjela, por favor | Оставьте, пожалуйста | そのままにして | 그대로 두세요 | 请留着
hardwarestore question 66 | Do you sell a robot that mows my lawn? | Vous vendez un robot qui tond ma pelouse ? | Verkaufen Sie einen Roboter, der meinen Rasen mäht? | ¿Venden un robot que me corte el césped? | Продаёте робота, который косит газон? | 芝刈りしてくれるロボット売ってる？ | 잔디 깎아 주는 로봇 팔아요? | 你们卖会割草的机器人吗？
hardwarestore a 66 | Robo mower here | Robot tondeuse ici | Mähroboter hier | Robot cortacésped aquí | Робот-газонокосилка вот | ロボ芝刈り機はこちら | 로봇 잔디깎이 여기요 | 割草机器人在这
hardwarestore b 66 | Use a goat | Prenez une chèvre | Nehmen Sie eine Ziege | Use una cabra | Заведите козу | ヤギを使って | 염소를 쓰세요 | 养只山羊吧
hardwarestore question 67 | Which brush paints the straightest lines? | Quel pinceau peint les lignes les plus droites ? | Welcher Pinsel malt die geradesten Linien? | ¿Qué brocha pinta las líneas más rectas? | Какая кисть рисует самые ровные линии? | 一番まっすぐ塗れる刷毛は？ | 제일 곧은 선 그리는 붓은요? | 哪把刷子刷的线最直？
hardwarestore a 67 | The angled pro brush | Le pinceau pro biseauté | Der schräge Profipinsel | La brocha profesional sesgada | Профессиональная скошенная | プロ用の斜め刷毛です | 프로용 사선 붓이요 | 专业斜头刷
hardwarestore b 67 | Use tape | Utilisez du ruban de masquage | Nehmen Sie Klebeband | Use cinta de carrocero | Используйте малярный скотч | マスキングテープを | 마스킹 테이프 쓰세요 | 用美纹纸吧
hardwarestore question 68 | Can I test the air horn? | Je peux tester la corne de brume ? | Darf ich das Drucklufthorn testen? | ¿Puedo probar la bocina de aire? | Можно проверить пневмогудок? | エアホーン試していい？ | 에어혼 테스트해도 돼요? | 能试试气喇叭吗？
hardwarestore a 68 | One honk only | Un seul coup | Nur einmal hupen | Solo un bocinazo | Только один гудок | 一回だけですよ | 딱 한 번만요 | 只准按一下
hardwarestore b 68 | Please don't | Surtout pas | Bitte nicht | Mejor no | Пожалуйста, не надо | やめてください | 제발 하지 마세요 | 请别按
hardwarestore question 69 | My grandpa built this machine. Do you have parts? | Mon grand-père a construit cette machine. Vous avez les pièces ? | Mein Opa hat die Maschine gebaut. Haben Sie Ersatzteile? | Mi abuelo construyó esta máquina. ¿Tiene piezas? | Эту машину собрал мой дед. Есть запчасти? | 祖父が作った機械なの。部品ある？ | 할아버지가 만든 기계예요. 부품 있어요? | 这机器是我爷爷造的。有零件吗？
hardwarestore a 69 | Let me search | Je cherche | Ich suche mal | Déjeme buscar | Сейчас поищу | 探してみます | 찾아볼게요 | 我找找看
hardwarestore b 69 | Buy a new one | Achetez-en une neuve | Kaufen Sie eine neue | Compre una nueva | Купите новую | 新しいのを買って | 새로 사세요 | 买台新的
hardwarestore question 70 | Flat or cross screwdriver? | Tournevis plat ou cruciforme ? | Schlitz- oder Kreuzschraubendreher? | ¿Destornillador plano o de estrella? | Плоская отвёртка или крестовая? | マイナスとプラス、どっち？ | 일자 드라이버, 십자 드라이버? | 一字还是十字螺丝刀？
hardwarestore a 70 | Buy the set | Prenez le coffret | Nehmen Sie das Set | Llévese el juego | Берите набор | セットでどうぞ | 세트로 사세요 | 买一套
hardwarestore b 70 | Just the flat | Juste le plat | Nur den Schlitz | Solo el plano | Только плоскую | マイナスだけで | 일자만요 | 只要一字的
hardwarestore question 71 | Do you sell birdhouses for shy birds? | Vous vendez des nichoirs pour oiseaux timides ? | Verkaufen Sie Vogelhäuschen für schüchterne Vögel? | ¿Venden casitas para pájaros tímidos? | Продаёте скворечники для застенчивых птиц? | 恥ずかしがりの鳥用の巣箱ある？ | 수줍은 새를 위한 새집 팔아요? | 你们卖给害羞小鸟的鸟屋吗？
hardwarestore a 71 | Small cozy one | Un petit nichoir douillet | Ein kleines gemütliches | Una pequeña y acogedora | Маленький и уютный | 小さくて落ち着くのを | 작고 아늑한 거요 | 小巧温馨款
hardwarestore b 71 | All birdhouses are the same | Les nichoirs sont tous pareils | Alle Vogelhäuschen sind gleich | Todas las casitas son iguales | Все скворечники одинаковые | 巣箱はどれも同じです | 새집은 다 똑같아요 | 鸟屋都一样
"""
ROWS = [tuple(c.strip() for c in line.split(" | ")) for line in TEXT.strip().splitlines()]
