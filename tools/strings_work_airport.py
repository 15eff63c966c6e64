# Rows for the airport desk's customer questions and their two answers (A first, then B): id, English,
# French, German, Spanish, Russian, Japanese, Korean, Chinese. One row a line, cells separated by " | ".
TEXT = """
airport question 0 | Can I have a window seat? I like clouds. | Je peux avoir un hublot ? J'aime les nuages. | Kann ich einen Fensterplatz haben? Ich mag Wolken. | ¿Me da ventanilla? Me gustan las nubes. | Можно место у окна? Я люблю облака. | 窓側の席いい？雲が好きなの。 | 창가 자리 돼요? 구름을 좋아해서요. | 能给我靠窗的座位吗？我喜欢云。
airport a 0 | Window seat for you | Hublot pour vous | Fensterplatz für Sie | Ventanilla para usted | Место у окна ваше | 窓側をどうぞ | 창가 자리 드릴게요 | 给你靠窗座
airport b 0 | Middle seat only | Siège du milieu seulement | Nur noch Mittelplatz | Solo queda en medio | Только среднее место | 真ん中の席のみです | 가운데 자리만 있어요 | 只剩中间座
airport question 1 | My suitcase is 1 kilo over. Can you let it go? | Ma valise a 1 kilo de trop. Vous laissez passer ? | Mein Koffer hat 1 Kilo zu viel. Drücken Sie ein Auge zu? | Mi maleta pasa 1 kilo. ¿La deja pasar? | Чемодан тяжелее на 1 кило. Пропустите? | スーツケースが1キロオーバー。見逃して？ | 캐리어가 1킬로 초과예요. 봐줄래요? | 我的箱子超重1公斤。能通融吗？
airport a 1 | Let it fly | Qu'elle s'envole | Darf mitfliegen | Que vuele | Пусть летит | 乗せちゃいましょう | 그냥 보내 드릴게요 | 让它飞吧
airport b 1 | Pay the extra fee | Payez le supplément | Zahlen Sie den Aufpreis | Pague el suplemento | Оплатите сбор | 超過料金をどうぞ | 추가 요금 내세요 | 请付超重费
airport question 2 | Can my cat fly in the cockpit? | Mon chat peut voler dans le cockpit ? | Darf meine Katze im Cockpit fliegen? | ¿Mi gato puede volar en la cabina del piloto? | Мой кот может лететь в кабине пилотов? | 猫をコックピットに乗せていい？ | 우리 고양이 조종석에 타도 돼요? | 我的猫能坐驾驶舱吗？
airport a 2 | Cabin, not cockpit | En cabine, pas au cockpit | Kabine, nicht Cockpit | En cabina, no con el piloto | В салоне, не в кабине | 客室ならOK | 조종석 말고 객실로 | 客舱可以，驾驶舱不行
airport b 2 | Pets go in cargo | Les animaux vont en soute | Tiere fliegen im Frachtraum | Las mascotas van en bodega | Животные летят в багажном | ペットは貨物室です | 반려동물은 화물칸이에요 | 宠物走货舱
airport question 3 | Can I get a free upgrade? I'm very polite. | Un surclassement gratuit ? Je suis très poli. | Krieg ich ein Gratis-Upgrade? Ich bin sehr höflich. | ¿Me sube de clase gratis? Soy muy educado. | Бесплатно повысите класс? Я очень вежлив. | 無料アップグレードできる？礼儀正しいよ。 | 무료 업그레이드 돼요? 저 엄청 예의 바른데. | 能免费升舱吗？我很有礼貌。
airport a 3 | Business class! | Classe affaires ! | Businessclass! | ¡Clase business! | Бизнес-класс! | ビジネスクラス！ | 비즈니스석! | 商务舱！
airport b 3 | Upgrades cost 200 | Le surclassement coûte 200 | Upgrades kosten 200 | Subir de clase cuesta 200 | Повышение стоит 200 | アップグレードは200です | 업그레이드는 200이에요 | 升舱要200
airport question 4 | I'm late! Can you hold the plane? | Je suis en retard ! Vous pouvez retenir l'avion ? | Ich bin spät dran! Können Sie das Flugzeug aufhalten? | ¡Llego tarde! ¿Puede retener el avión? | Я опаздываю! Задержите самолёт? | 遅れそう！飛行機を待たせて！ | 늦었어요! 비행기 좀 잡아 줄래요? | 我迟到了！能让飞机等等吗？
airport a 4 | I'll call the gate | J'appelle la porte | Ich rufe am Gate an | Llamo a la puerta de embarque | Позвоню на выход | ゲートに連絡します | 게이트에 연락할게요 | 我打给登机口
airport b 4 | Gate is closed | La porte est fermée | Das Gate ist zu | La puerta está cerrada | Посадка закрыта | ゲートは閉まりました | 게이트 닫혔어요 | 登机口已关闭
airport question 5 | Is a library card a passport? | Une carte de bibliothèque, ça vaut un passeport ? | Ist ein Büchereiausweis ein Reisepass? | ¿Un carné de biblioteca sirve de pasaporte? | Читательский билет — это паспорт? | 図書館カードってパスポートになる？ | 도서관 카드도 여권이에요? | 借书证算护照吗？
airport a 5 | Nice try, no | Bien essayé, mais non | Netter Versuch, nein | Buen intento, pero no | Хорошая попытка, нет | 惜しい、だめです | 좋은 시도지만, 아뇨 | 想得美，不行
airport b 5 | Sure, why not | Bien sûr, pourquoi pas | Klar, warum nicht | Claro, ¿por qué no? | Конечно, почему нет | いいですよ、どうぞ | 그럼요, 왜 안 되겠어요 | 行啊，有何不可
airport question 6 | Do you still give free peanuts? | Vous donnez encore des cacahuètes gratuites ? | Gibt es noch Gratis-Erdnüsse? | ¿Todavía dan cacahuetes gratis? | Бесплатный арахис ещё дают? | 無料のピーナッツってまだある？ | 아직 땅콩 공짜로 줘요? | 还送免费花生吗？
airport a 6 | Double peanuts | Double ration de cacahuètes | Doppelte Erdnüsse | Doble de cacahuetes | Двойной арахис | ピーナッツ2倍 | 땅콩 두 배 | 花生双份
airport b 6 | Snacks are sold onboard | Les en-cas sont payants à bord | Snacks gibt's an Bord zu kaufen | Los snacks se venden a bordo | Закуски продаются на борту | 軽食は機内販売です | 간식은 기내 판매예요 | 零食机上有售
airport question 7 | Can I sit in the exit row? I'm strong. | Je peux m'asseoir à l'issue de secours ? Je suis costaud. | Darf ich am Notausgang sitzen? Ich bin stark. | ¿Me siento en la salida de emergencia? Soy fuerte. | Можно у аварийного выхода? Я сильный. | 非常口の席いい？力持ちだよ。 | 비상구 좌석 돼요? 저 힘세요. | 能坐紧急出口排吗？我力气大。
airport a 7 | Show me a push-up | Faites-moi une pompe | Zeigen Sie mal einen Liegestütz | Hágame una flexión | Покажите отжимание | 腕立てを見せて | 팔굽혀펴기 해 보세요 | 做个俯卧撑看看
airport b 7 | Exit row costs 30 | L'issue de secours coûte 30 | Notausgang kostet 30 | La salida cuesta 30 | Место у выхода — 30 | 非常口席は30です | 비상구 좌석은 30이에요 | 出口排要30
airport question 8 | Can I use the lounge? I'll be quiet. | Je peux aller au salon ? Je serai discret. | Darf ich in die Lounge? Ich bin auch leise. | ¿Puedo usar la sala VIP? Seré silencioso. | Можно в бизнес-зал? Я тихонько. | ラウンジ使っていい？静かにするから。 | 라운지 써도 돼요? 조용히 있을게요. | 能进贵宾室吗？我会很安静。
airport a 8 | Just this once | Juste pour cette fois | Nur dieses eine Mal | Solo por esta vez | Только один раз | 今回だけですよ | 이번 한 번만요 | 就这一次
airport b 8 | Members only | Réservé aux membres | Nur für Mitglieder | Solo para socios | Только для участников | 会員限定です | 회원 전용이에요 | 仅限会员
airport question 9 | Why is my flight delayed 6 hours? | Pourquoi mon vol a 6 heures de retard ? | Warum hat mein Flug 6 Stunden Verspätung? | ¿Por qué mi vuelo lleva 6 horas de retraso? | Почему мой рейс задержан на 6 часов? | なんで6時間も遅延なの？ | 왜 비행기가 6시간 지연이에요? | 我的航班为什么延误6小时？
airport a 9 | Meal voucher for you | Un bon repas pour vous | Ein Essensgutschein für Sie | Un vale de comida para usted | Вот вам талон на еду | お食事券をどうぞ | 식사 쿠폰 드릴게요 | 送你餐券
airport b 9 | Weather, sorry | La météo, désolé | Das Wetter, sorry | El tiempo, lo siento | Погода, увы | 天候のせいです、すみません | 날씨 때문이에요, 죄송해요 | 天气原因，抱歉
airport question 10 | Can I meet the pilot? | Je peux rencontrer le pilote ? | Kann ich den Piloten treffen? | ¿Puedo conocer al piloto? | Можно познакомиться с пилотом? | パイロットに会える？ | 기장님 만날 수 있어요? | 我能见见机长吗？
airport a 10 | Wave from the gate | Faites-lui coucou depuis la porte | Winken Sie vom Gate | Salúdelo desde la puerta | Помашите ему с выхода | ゲートから手を振って | 게이트에서 손 흔드세요 | 在登机口挥挥手吧
airport b 10 | Pilots are busy | Les pilotes sont occupés | Piloten sind beschäftigt | Los pilotos están ocupados | Пилоты заняты | パイロットは忙しいです | 기장님은 바빠요 | 机长很忙
airport question 11 | My bag went to Tokyo. I went to Oslo. | Mon sac est parti à Tokyo. Moi à Oslo. | Mein Koffer flog nach Tokio. Ich nach Oslo. | Mi maleta se fue a Tokio. Yo, a Oslo. | Мой чемодан улетел в Токио. А я — в Осло. | 荷物は東京へ。私はオスロへ。 | 가방은 도쿄로, 저는 오슬로로 갔어요. | 我的行李去了东京，我去了奥斯陆。
airport a 11 | I'll get it back | Je vous le récupère | Ich hole ihn zurück | Se la recupero | Я его верну | 取り戻します | 찾아 드릴게요 | 我帮你找回来
airport b 11 | Fill out this form | Remplissez ce formulaire | Füllen Sie das Formular aus | Rellene este formulario | Заполните эту форму | この用紙に記入を | 이 양식 작성하세요 | 填一下这张表
airport question 12 | Is a shampoo bottle a liquid? | Une bouteille de shampoing, c'est un liquide ? | Ist eine Shampooflasche eine Flüssigkeit? | ¿Un bote de champú es un líquido? | Бутылка шампуня — это жидкость? | シャンプーって液体？ | 샴푸 병도 액체예요? | 洗发水算液体吗？
airport a 12 | Yes, 100 ml max | Oui, 100 ml maximum | Ja, höchstens 100 ml | Sí, 100 ml como máximo | Да, максимум 100 мл | はい、100mlまで | 네, 최대 100ml | 是，最多100毫升
airport b 12 | Keep it, no problem | Gardez-la, pas de souci | Behalten Sie sie, kein Problem | Quédeselo, no pasa nada | Оставьте, без проблем | 持っていって大丈夫 | 그냥 가져가세요 | 拿着吧，没问题
airport question 13 | Do you rent parachutes? | Vous louez des parachutes ? | Verleihen Sie Fallschirme? | ¿Alquilan paracaídas? | Парашюты напрокат есть? | パラシュートのレンタルある？ | 낙하산 빌려줘요? | 你们出租降落伞吗？
airport a 13 | We don't need them | On n'en a pas besoin | Die brauchen wir nicht | No hacen falta | Они не понадобятся | 必要ありません | 필요 없어요 | 用不着
airport b 13 | Fifty euro each | Cinquante euros pièce | Fünfzig Euro das Stück | Cincuenta euros cada uno | Пятьдесят евро за штуку | 一つ50ユーロです | 하나에 50유로요 | 每个五十欧元
airport question 14 | Which gate? The sign says all of them. | Quelle porte ? Le panneau les indique toutes. | Welches Gate? Auf dem Schild stehen alle. | ¿Qué puerta? El cartel pone todas. | Какой выход? На табло все сразу. | どのゲート？表示が全部なんだけど。 | 몇 번 게이트예요? 안내판엔 전부 나와요. | 哪个登机口？牌子上全都写了。
airport a 14 | Gate 12, run! | Porte 12, courez ! | Gate 12, rennen Sie! | Puerta 12, ¡corra! | Выход 12, бегите! | 12番ゲート、走って！ | 12번 게이트, 뛰세요! | 12号登机口，快跑！
airport b 14 | Check the board | Regardez le tableau | Schauen Sie auf die Tafel | Mire el panel | Смотрите на табло | 掲示板を見てください | 안내판을 보세요 | 看显示屏
airport question 15 | Can I recline my seat all the way? | Je peux incliner mon siège à fond ? | Darf ich den Sitz ganz zurücklehnen? | ¿Puedo reclinar el asiento del todo? | Можно откинуть кресло до упора? | 座席を目いっぱい倒していい？ | 좌석 끝까지 젖혀도 돼요? | 座椅能放到底吗？
airport a 15 | Go ahead | Allez-y | Nur zu | Adelante | Пожалуйста | どうぞ | 그러세요 | 放吧
airport b 15 | Be kind to your neighbor | Pensez à votre voisin | Denken Sie an Ihren Hintermann | Piense en el de atrás | Пожалейте соседа | お隣に気を遣って | 뒷사람 생각해 주세요 | 替后面的人想想
airport question 16 | Can I pay for my ticket in air miles and hugs? | Je peux payer mon billet en miles et en câlins ? | Kann ich mit Meilen und Umarmungen zahlen? | ¿Puedo pagar el billete con millas y abrazos? | Можно оплатить билет милями и обнимашками? | マイルとハグで航空券払える？ | 항공권을 마일리지랑 포옹으로 내도 돼요? | 能用里程和拥抱付机票吗？
airport a 16 | Miles accepted | Miles acceptés | Meilen akzeptiert | Millas aceptadas | Мили принимаем | マイルは使えます | 마일리지는 돼요 | 里程可以
airport b 16 | Miles only | Les miles seulement | Nur Meilen | Solo millas | Только мили | マイルのみです | 마일리지만요 | 只收里程
airport question 17 | The baby behind me is loud. Move me? | Le bébé derrière moi est bruyant. Vous me changez de place ? | Das Baby hinter mir ist laut. Setzen Sie mich um? | El bebé de atrás llora mucho. ¿Me cambia de sitio? | Малыш позади шумит. Пересадите? | 後ろの赤ちゃんがうるさい。席替えて？ | 뒤에 아기가 시끄러워요. 자리 바꿔 줄래요? | 后面的宝宝太吵了。能给我换座吗？
airport a 17 | New seat for you | Nouvelle place pour vous | Neuer Platz für Sie | Nuevo asiento para usted | Вот новое место | 新しい席をどうぞ | 새 자리 드릴게요 | 给你换个座
airport b 17 | Earplugs for sale | Bouchons d'oreilles en vente | Ohrstöpsel zu verkaufen | Tapones a la venta | Беруши продаются | 耳栓を販売中です | 귀마개 팔아요 | 耳塞有售
airport question 18 | Can I borrow a charger till boarding? | Je peux emprunter un chargeur jusqu'à l'embarquement ? | Kann ich bis zum Boarding ein Ladegerät leihen? | ¿Me presta un cargador hasta embarcar? | Дадите зарядку до посадки? | 搭乗まで充電器貸して？ | 탑승 전까지 충전기 빌려줄래요? | 登机前能借个充电器吗？
airport a 18 | Here, take mine | Tenez, prenez le mien | Hier, nehmen Sie meins | Tome, el mío | Вот, берите мою | 私のをどうぞ | 제 거 쓰세요 | 给，用我的
airport b 18 | Shop in terminal B | Boutique au terminal B | Laden in Terminal B | Tienda en la terminal B | Магазин в терминале B | ターミナルBの店へ | B 터미널 매장으로 | B航站楼有商店
airport question 19 | Is the plane toilet bigger in first class? | Les toilettes sont plus grandes en première classe ? | Ist das Klo in der First Class größer? | ¿El baño es más grande en primera clase? | В первом классе туалет больше? | ファーストクラスのトイレは広い？ | 일등석 화장실은 더 커요? | 头等舱的厕所更大吗？
airport a 19 | Much bigger | Beaucoup plus grandes | Viel größer | Mucho más grande | Гораздо больше | ずっと広いです | 훨씬 커요 | 大多了
airport b 19 | They're all tiny | Elles sont toutes minuscules | Die sind alle winzig | Todos son diminutos | Они все крошечные | どれも狭いです | 다 좁아요 | 都很小
airport question 20 | Will it be sunny in Paris? | Il fera beau à Paris ? | Wird es in Paris sonnig? | ¿Hará sol en París? | В Париже будет солнечно? | パリは晴れる？ | 파리는 맑을까요? | 巴黎会是晴天吗？
airport a 20 | Sunny and croissants | Soleil et croissants | Sonne und Croissants | Sol y cruasanes | Солнце и круассаны | 晴れ時々クロワッサン | 맑고 크루아상 가득 | 阳光加可颂
airport b 20 | I'm not a forecast | Je ne suis pas la météo | Ich bin kein Wetterbericht | No soy el parte del tiempo | Я не прогноз погоды | 天気予報じゃないので | 전 일기예보가 아니에요 | 我不是天气预报
airport question 21 | Can I chew gum on the plane for my ears? | Je peux mâcher du chewing-gum dans l'avion pour mes oreilles ? | Darf ich im Flugzeug Kaugummi kauen, für die Ohren? | ¿Puedo mascar chicle en el avión por los oídos? | Можно жевать жвачку в самолёте для ушей? | 耳のために機内でガム噛んでいい？ | 귀 때문에 기내에서 껌 씹어도 돼요? | 为了耳朵能在飞机上嚼口香糖吗？
airport a 21 | Have some gum | Tenez, un chewing-gum | Hier, ein Kaugummi | Tome un chicle | Вот вам жвачка | ガムをどうぞ | 껌 드세요 | 给你口香糖
airport b 21 | Buy gum in shop | Achetez-en à la boutique | Kaugummi gibt's im Laden | Compre chicle en la tienda | Жвачка в магазине | ガムは売店で | 껌은 매장에서 사세요 | 口香糖去店里买
airport question 22 | Can my cello have its own seat? | Mon violoncelle peut avoir son propre siège ? | Kann mein Cello einen eigenen Sitz haben? | ¿Mi violonchelo puede tener su asiento? | Моей виолончели можно отдельное место? | チェロに専用の席を取れる？ | 첼로도 자기 자리 받을 수 있어요? | 我的大提琴能有自己的座位吗？
airport a 22 | Book it a seat | Réservons-lui un siège | Wir buchen ihm einen Platz | Le reservamos un asiento | Забронируем ей место | 席を予約しましょう | 자리 예약해 드릴게요 | 给它订个座
airport b 22 | Cello goes in cargo | Le violoncelle va en soute | Cello kommt in den Frachtraum | El violonchelo va en bodega | Виолончель — в багаж | チェロは貨物室へ | 첼로는 화물칸으로 | 大提琴走货舱
airport question 23 | Can I check in 10 hours early? | Je peux m'enregistrer 10 heures à l'avance ? | Kann ich 10 Stunden früher einchecken? | ¿Puedo facturar con 10 horas de antelación? | Можно зарегистрироваться за 10 часов? | 10時間前にチェックインできる？ | 10시간 일찍 체크인돼요? | 能提前10小时值机吗？
airport a 23 | Check in now | Enregistrez-vous maintenant | Jetzt einchecken | Facture ahora | Регистрируйтесь сейчас | 今チェックインします | 지금 체크인하세요 | 现在就办
airport b 23 | Come back later | Revenez plus tard | Kommen Sie später wieder | Vuelva más tarde | Приходите позже | 後でまた来て | 나중에 오세요 | 晚点再来
airport question 24 | Can I bring my tuna sandwich onboard? | Je peux emporter mon sandwich au thon à bord ? | Darf ich mein Thunfischsandwich mitnehmen? | ¿Puedo subir mi bocadillo de atún a bordo? | Можно взять на борт бутерброд с тунцом? | ツナサンド、機内に持ち込める？ | 참치 샌드위치 기내에 가져가도 돼요? | 金枪鱼三明治能带上飞机吗？
airport a 24 | Bon appetit | Bon appétit | Guten Appetit | Buen provecho | Приятного аппетита | どうぞ召し上がれ | 맛있게 드세요 | 祝你好胃口
airport b 24 | Please eat it here | Mangez-le ici, svp | Bitte hier essen | Cómaselo aquí, por favor | Съешьте его здесь | ここで食べてください | 여기서 드세요 | 请在这里吃完
airport question 25 | Is duty-free really free? | Le duty-free, c'est vraiment gratuit ? | Ist Duty-free wirklich gratis? | ¿El duty free es gratis de verdad? | Дьюти-фри правда бесплатный? | 免税店ってタダなの？ | 면세점은 진짜 공짜예요? | 免税店真的免费吗？
airport a 25 | Free of taxes | Sans taxes | Frei von Steuern | Libre de impuestos | Без налогов | 税金がないだけです | 세금만 없어요 | 只是免税
airport b 25 | Free for me only | Gratuit pour moi seulement | Nur für mich gratis | Gratis solo para mí | Бесплатно только мне | タダなのは私だけ | 저한테만 공짜예요 | 只对我免费
airport question 26 | Do I have to take off my lucky socks? | Je dois enlever mes chaussettes porte-bonheur ? | Muss ich meine Glückssocken ausziehen? | ¿Tengo que quitarme mis calcetines de la suerte? | Надо снимать счастливые носки? | 幸運の靴下も脱がなきゃだめ？ | 행운의 양말도 벗어야 해요? | 我的幸运袜也要脱吗？
airport a 26 | Keep the socks | Gardez les chaussettes | Socken bleiben an | Quédese los calcetines | Носки оставьте | 靴下はそのままで | 양말은 신으세요 | 袜子留着
airport b 26 | Shoes and socks off | Chaussures et chaussettes | Schuhe und Socken aus | Fuera zapatos y calcetines | Снимите обувь и носки | 靴も靴下も脱いで | 신발, 양말 다 벗으세요 | 鞋袜都脱
airport question 27 | My twin has my ticket. Can I still fly? | Mon jumeau a mon billet. Je peux quand même voler ? | Mein Zwilling hat mein Ticket. Darf ich trotzdem fliegen? | Mi gemelo tiene mi billete. ¿Puedo volar igual? | Мой билет у близнеца. Я всё равно полечу? | 双子がチケット持ってる。それでも乗れる？ | 쌍둥이가 제 표를 갖고 있어요. 그래도 탈 수 있어요? | 我的票在我双胞胎手里。还能登机吗？
airport a 27 | Let me check | Je vérifie | Ich schaue nach | Déjeme mirar | Сейчас проверю | 確認します | 확인해 볼게요 | 我查一下
airport b 27 | No ticket no flight | Pas de billet, pas de vol | Kein Ticket, kein Flug | Sin billete no hay vuelo | Нет билета — нет полёта | チケットなしは無理 | 표 없으면 못 타요 | 没票不能飞
airport question 28 | Can I get off during the stopover? | Je peux descendre pendant l'escale ? | Darf ich beim Zwischenstopp aussteigen? | ¿Puedo bajar durante la escala? | Можно выйти во время пересадки? | 乗り継ぎの間、外に出られる？ | 경유 중에 내려도 돼요? | 经停时能下机吗？
airport a 28 | Two hours of freedom | Deux heures de liberté | Zwei Stunden Freiheit | Dos horas de libertad | Два часа свободы | 2時間の自由です | 2시간 자유예요 | 两小时自由时间
airport b 28 | Stay in transit | Restez en transit | Bleiben Sie im Transit | Quédese en tránsito | Оставайтесь в транзите | 乗り継ぎエリアにいて | 환승 구역에 계세요 | 请留在中转区
airport question 29 | Can I keep the blanket? | Je peux garder la couverture ? | Darf ich die Decke behalten? | ¿Me puedo quedar la manta? | Можно оставить себе плед? | 毛布もらっていい？ | 담요 가져가도 돼요? | 毯子我能带走吗？
airport a 29 | It's a souvenir | C'est un souvenir | Ein Andenken | Es un recuerdo | Это сувенир | お土産にどうぞ | 기념품이에요 | 当纪念品吧
airport b 29 | Blankets stay | Les couvertures restent | Decken bleiben hier | Las mantas se quedan | Пледы остаются | 毛布は置いていって | 담요는 두고 가세요 | 毯子得留下
airport question 30 | Will the plane show my favourite movie? | L'avion passera mon film préféré ? | Zeigt das Flugzeug meinen Lieblingsfilm? | ¿Pondrán mi película favorita en el avión? | В самолёте покажут мой любимый фильм? | 機内で好きな映画やる？ | 기내에서 제가 좋아하는 영화 나와요? | 飞机上会放我最喜欢的电影吗？
airport a 30 | Sure, the best ones | Bien sûr, les meilleurs | Klar, nur die besten | Claro, las mejores | Конечно, только лучшие | もちろん、名作ばかり | 그럼요, 명작만 나와요 | 当然，都是好片
airport b 30 | Bring your own | Apportez le vôtre | Bringen Sie Ihren eigenen mit | Traiga la suya | Берите свой | ご自分でご用意を | 직접 챙겨 오세요 | 自己带
airport question 31 | Can I take my umbrella as a carry-on? | Je peux prendre mon parapluie en cabine ? | Darf ich meinen Schirm als Handgepäck mitnehmen? | ¿Puedo llevar el paraguas como equipaje de mano? | Можно зонт в ручную кладь? | 傘は機内持ち込みできる？ | 우산 기내에 가져가도 돼요? | 雨伞能随身带上机吗？
airport a 31 | Fits under the seat | Ça passe sous le siège | Passt unter den Sitz | Cabe bajo el asiento | Поместится под креслом | 座席の下に入ります | 좌석 밑에 들어가요 | 能放座位底下
airport b 31 | Check it in | Enregistrez-le | Geben Sie ihn auf | Factúrelo | Сдайте в багаж | 預けてください | 부치세요 | 请托运
airport question 32 | Can I take a selfie with your desk? | Je peux faire un selfie avec votre comptoir ? | Darf ich ein Selfie mit Ihrem Schalter machen? | ¿Me hago un selfi con su mostrador? | Можно селфи с вашей стойкой? | カウンターと自撮りしていい？ | 데스크랑 셀카 찍어도 돼요? | 能和你的柜台自拍吗？
airport a 32 | Smile! | Souriez ! | Lächeln! | ¡Sonría! | Улыбочку! | はい、チーズ！ | 웃어요! | 笑一个！
airport b 32 | No photos | Pas de photos | Keine Fotos | Nada de fotos | Фотографировать нельзя | 撮影禁止です | 사진 금지예요 | 禁止拍照
airport question 33 | Can my kid get the little wing pin? | Mon enfant peut avoir le petit badge ailes ? | Kriegt mein Kind die kleine Flügelnadel? | ¿A mi hijo le dan la insignia de alas? | Дадите ребёнку значок с крылышками? | 子どもに翼のバッジもらえる？ | 우리 애한테 날개 배지 줄 수 있어요? | 我孩子能要个小翅膀徽章吗？
airport a 33 | Wings for the captain | Des ailes pour le commandant | Flügel für den Kapitän | Alas para el capitán | Крылья для капитана | 機長にバッジを | 꼬마 기장님께 날개를 | 小机长的翅膀来了
airport b 33 | Out of pins | Plus de badges | Keine Nadeln mehr | No quedan insignias | Значки закончились | バッジ切れです | 배지가 다 떨어졌어요 | 徽章发完了
airport question 34 | My flight is overbooked. Do I get a reward? | Mon vol est surréservé. J'ai droit à une compensation ? | Mein Flug ist überbucht. Krieg ich was dafür? | Mi vuelo tiene overbooking. ¿Me dan algo? | Рейс перепродан. Мне положена награда? | オーバーブッキングだって。何かもらえる？ | 비행기가 초과 예약됐어요. 보상 있어요? | 我的航班超售了。有补偿吗？
airport a 34 | Voucher for 200 | Un bon de 200 | Gutschein über 200 | Un vale de 200 | Ваучер на 200 | 200のクーポンです | 200 바우처예요 | 200的代金券
airport b 34 | Next flight free | Prochain vol gratuit | Nächster Flug gratis | Próximo vuelo gratis | Следующий рейс бесплатно | 次の便が無料です | 다음 비행 무료예요 | 下趟航班免费
airport question 35 | My ticket says "Mickey". I'm Mike. | Mon billet dit « Mickey ». Je m'appelle Mike. | Auf meinem Ticket steht „Mickey“. Ich bin Mike. | Mi billete pone «Mickey». Soy Mike. | В билете написано «Микки». Я Майк. | チケットに「ミッキー」って。僕はマイク。 | 표에 "미키"라고 돼 있어요. 전 마이크예요. | 我的票上写着“米奇”。我叫迈克。
airport a 35 | Close enough | Ça se ressemble | Passt schon | Se parece bastante | Почти одно и то же | まあ近いです | 그 정도면 비슷해요 | 差不多啦
airport b 35 | Name change fee | Frais de changement de nom | Gebühr für Namensänderung | Tasa por cambio de nombre | Сбор за смену имени | 名前変更は有料です | 이름 변경 수수료 | 改名要收费
airport question 36 | Is there wifi on the plane? | Il y a du wifi dans l'avion ? | Gibt es WLAN im Flugzeug? | ¿Hay wifi en el avión? | В самолёте есть вайфай? | 機内にWi-Fiある？ | 기내 와이파이 돼요? | 飞机上有Wi-Fi吗？
airport a 36 | Free wifi today | Wifi gratuit aujourd'hui | Heute gratis WLAN | Wifi gratis hoy | Сегодня вайфай бесплатно | 今日はWi-Fi無料 | 오늘은 와이파이 무료 | 今天Wi-Fi免费
airport b 36 | Wifi costs 10 | Le wifi coûte 10 | WLAN kostet 10 | El wifi cuesta 10 | Вайфай стоит 10 | Wi-Fiは10です | 와이파이는 10이에요 | Wi-Fi要10
airport question 37 | Do you have vegan meals? | Vous avez des repas végans ? | Haben Sie veganes Essen? | ¿Tienen menús veganos? | Есть веганское питание? | ヴィーガン食ある？ | 비건 기내식 있어요? | 有纯素餐吗？
airport a 37 | Vegan meal booked | Repas végan réservé | Veganes Essen gebucht | Menú vegano reservado | Веганское питание заказано | ヴィーガン食を予約しました | 비건식 예약했어요 | 已订纯素餐
airport b 37 | Peanuts are vegan | Les cacahuètes sont véganes | Erdnüsse sind vegan | Los cacahuetes son veganos | Арахис — веганский | ピーナッツはヴィーガンです | 땅콩이 비건이에요 | 花生就是纯素
airport question 38 | Can I ride on the bag cart? | Je peux monter sur le chariot à bagages ? | Darf ich auf dem Gepäckwagen mitfahren? | ¿Me puedo subir al carrito de equipaje? | Можно прокатиться на багажной тележке? | 荷物カートに乗っていい？ | 수하물 카트 타도 돼요? | 我能坐行李车吗？
airport a 38 | Hop on! | Montez ! | Aufsteigen! | ¡Súbase! | Запрыгивайте! | 乗って！ | 타세요! | 上来吧！
airport b 38 | Walk please | À pied, svp | Bitte laufen | A pie, por favor | Пешком, пожалуйста | 歩いてください | 걸어가세요 | 请步行
airport question 39 | I lost my boarding pass. Help? | J'ai perdu ma carte d'embarquement. Au secours ? | Ich habe meine Bordkarte verloren. Hilfe? | He perdido la tarjeta de embarque. ¿Ayuda? | Я потерял посадочный. Поможете? | 搭乗券なくした。助けて？ | 탑승권을 잃어버렸어요. 도와줄래요? | 我登机牌丢了。帮帮我？
airport a 39 | Reprint for free | Réimpression gratuite | Gratis neu gedruckt | Reimpresión gratis | Перепечатаю бесплатно | 無料で再発行 | 무료로 재발급 | 免费补打
airport b 39 | Reprint costs 5 | La réimpression coûte 5 | Neudruck kostet 5 | Reimprimir cuesta 5 | Перепечатка — 5 | 再発行は5です | 재발급은 5예요 | 补打要5
airport question 40 | Can I sleep at the gate overnight? | Je peux dormir à la porte cette nuit ? | Darf ich über Nacht am Gate schlafen? | ¿Puedo dormir en la puerta esta noche? | Можно переночевать у выхода? | ゲートで一晩寝ていい？ | 게이트에서 밤새 자도 돼요? | 能在登机口过夜吗？
airport a 40 | Here's a pillow | Voici un oreiller | Hier, ein Kissen | Tenga una almohada | Вот подушка | 枕をどうぞ | 베개 드릴게요 | 给你个枕头
airport b 40 | Hotels are nearby | Il y a des hôtels tout près | Hotels sind in der Nähe | Hay hoteles cerca | Рядом есть отели | 近くにホテルがあります | 근처에 호텔 있어요 | 附近有酒店
airport question 41 | Can my duck fly by itself? | Mon canard peut voler tout seul ? | Darf meine Ente allein fliegen? | ¿Mi pato puede volar solo? | Моя утка может лететь сама? | アヒルは一人で飛べる？ | 우리 오리 혼자 날아가도 돼요? | 我的鸭子能自己飞吗？
airport a 41 | It's a duck, sure | C'est un canard, bien sûr | Ist eine Ente, klar | Es un pato, claro | Это утка, конечно | アヒルですから、どうぞ | 오리니까 당연하죠 | 它是鸭子，当然能
airport b 41 | Ducks need tickets | Les canards ont besoin d'un billet | Enten brauchen ein Ticket | Los patos necesitan billete | Уткам нужен билет | アヒルもチケットが必要 | 오리도 표가 필요해요 | 鸭子也要买票
airport question 42 | Can I take an earlier flight? | Je peux prendre un vol plus tôt ? | Kann ich einen früheren Flug nehmen? | ¿Puedo coger un vuelo antes? | Можно улететь более ранним рейсом? | 早い便に変えられる？ | 더 이른 비행기 탈 수 있어요? | 能改早一点的航班吗？
airport a 42 | Free switch | Changement gratuit | Umbuchung gratis | Cambio gratis | Обмен бесплатно | 無料で変更します | 무료로 바꿔 드려요 | 免费改签
airport b 42 | Change fee 50 | Frais de changement : 50 | Umbuchung kostet 50 | Cambio: 50 | Сбор за обмен — 50 | 変更料50です | 변경 수수료 50 | 改签费50
airport question 43 | My hat is huge. Carry-on? | Mon chapeau est énorme. En cabine ? | Mein Hut ist riesig. Handgepäck? | Mi sombrero es enorme. ¿Equipaje de mano? | У меня огромная шляпа. Это ручная кладь? | 帽子がでかい。持ち込める？ | 모자가 엄청 커요. 기내 반입돼요? | 我的帽子超大。能随身带吗？
airport a 43 | Wear it aboard | Portez-le à bord | Tragen Sie ihn an Bord | Llévelo puesto | Наденьте на борт | かぶって乗ってください | 쓰고 타세요 | 戴着上飞机
airport b 43 | Oversize item fee | Frais pour objet hors format | Sperrgutgebühr | Tasa por objeto voluminoso | Сбор за негабарит | 大型品料金です | 대형 물품 요금 | 超大件收费
airport question 44 | Can I play my trumpet while boarding? | Je peux jouer de la trompette pendant l'embarquement ? | Darf ich beim Boarding Trompete spielen? | ¿Puedo tocar la trompeta al embarcar? | Можно играть на трубе при посадке? | 搭乗中にトランペット吹いていい？ | 탑승하면서 트럼펫 불어도 돼요? | 登机时能吹小号吗？
airport a 44 | One short tune | Un petit air | Eine kurze Melodie | Una melodía corta | Одну короткую мелодию | 短い曲を一つだけ | 짧게 한 곡만요 | 来一小段
airport b 44 | Please don't | Surtout pas | Bitte nicht | Mejor no | Пожалуйста, не надо | やめてください | 제발 하지 마세요 | 请别吹
airport question 45 | How do I beat jet lag? | Comment vaincre le décalage horaire ? | Wie besiege ich den Jetlag? | ¿Cómo venzo el jet lag? | Как победить джетлаг? | 時差ボケってどう治す？ | 시차 적응 어떻게 해요? | 怎么克服时差？
airport a 45 | Sleep and water | Du sommeil et de l'eau | Schlaf und Wasser | Dormir y agua | Сон и вода | 睡眠と水です | 잠이랑 물이요 | 睡觉多喝水
airport b 45 | Don't fly | Ne prenez pas l'avion | Nicht fliegen | No vuele | Не летайте | 飛ばないことです | 비행기를 타지 마세요 | 别坐飞机
airport question 46 | Can I bring 5 kilos of chocolate? | Je peux emporter 5 kilos de chocolat ? | Darf ich 5 Kilo Schokolade mitnehmen? | ¿Puedo llevar 5 kilos de chocolate? | Можно провезти 5 кило шоколада? | チョコを5キロ持っていける？ | 초콜릿 5킬로 가져가도 돼요? | 能带5公斤巧克力吗？
airport a 46 | Sweet travels | Bon voyage tout en douceur | Süße Reise | Dulce viaje | Сладкого полёта | 甘い旅を | 달콤한 여행 되세요 | 甜蜜旅途
airport b 46 | Extra weight fee | Frais de surpoids | Übergewichtsgebühr | Tasa por sobrepeso | Доплата за перевес | 超過重量料金です | 초과 중량 요금 | 超重费
airport question 47 | Can we fly over the mountains for the view? | On peut survoler les montagnes pour la vue ? | Können wir für die Aussicht über die Berge fliegen? | ¿Podemos sobrevolar las montañas por las vistas? | Можно пролететь над горами ради вида? | 景色のために山の上を飛べる？ | 경치 보게 산 위로 날아 줄 수 있어요? | 能为了风景飞过山顶吗？
airport a 47 | I'll ask the pilot | Je demande au pilote | Ich frage den Piloten | Se lo pregunto al piloto | Спрошу пилота | パイロットに聞きます | 기장님께 물어볼게요 | 我问问机长
airport b 47 | Route is fixed | L'itinéraire est fixe | Die Route steht fest | La ruta es fija | Маршрут утверждён | ルートは決まってます | 항로는 정해져 있어요 | 航线是固定的
airport question 48 | Do I really need the seatbelt? | J'ai vraiment besoin de la ceinture ? | Brauche ich wirklich den Gurt? | ¿De verdad necesito el cinturón? | Мне правда нужен ремень? | シートベルトって本当に必要？ | 안전벨트 꼭 해야 돼요? | 真的要系安全带吗？
airport a 48 | Safety first | La sécurité d'abord | Sicherheit geht vor | La seguridad es lo primero | Безопасность прежде всего | 安全第一です | 안전이 먼저예요 | 安全第一
airport b 48 | Up to you | C'est vous qui voyez | Ihre Entscheidung | Usted decide | Решать вам | お好きにどうぞ | 알아서 하세요 | 随你
airport question 49 | Can you gift wrap my luggage? | Vous pouvez emballer ma valise en cadeau ? | Können Sie meinen Koffer als Geschenk einpacken? | ¿Me envuelve la maleta para regalo? | Упакуете мой багаж как подарок? | スーツケースをギフト包装して？ | 짐을 선물 포장해 줄래요? | 能把我的行李包成礼物吗？
airport a 49 | Wrap service 5 | Emballage : 5 | Einpacken kostet 5 | Envoltorio: 5 | Упаковка — 5 | 包装サービス5です | 포장 서비스 5 | 包装服务5块
airport b 49 | Not a gift shop | Ici, ce n'est pas une boutique cadeaux | Kein Geschenkeladen | Esto no es una tienda de regalos | Тут не сувенирная лавка | ギフトショップではないので | 선물 가게가 아니에요 | 这不是礼品店
airport question 50 | Can my partner and I sit together? | Mon compagnon et moi pouvons être assis ensemble ? | Können mein Partner und ich zusammen sitzen? | ¿Mi pareja y yo podemos ir juntos? | Можно нам с партнёром сесть рядом? | パートナーと隣同士にできる？ | 애인이랑 같이 앉을 수 있어요? | 我和另一半能坐一起吗？
airport a 50 | Seats together | Places côte à côte | Plätze nebeneinander | Asientos juntos | Места рядом | お隣同士にします | 나란히 앉게 해 드릴게요 | 给你们连座
airport b 50 | Seat selection fee | Le choix du siège est payant | Sitzplatzwahl kostet extra | Elegir asiento se paga | Выбор места платный | 座席指定は有料です | 좌석 지정은 유료예요 | 选座要收费
airport question 51 | My dog has more miles than me. Upgrade him? | Mon chien a plus de miles que moi. Vous le surclassez ? | Mein Hund hat mehr Meilen als ich. Upgrade für ihn? | Mi perro tiene más millas que yo. ¿Lo sube de clase? | У моей собаки больше миль, чем у меня. Повысите ей класс? | 犬の方がマイル多いの。アップグレードして？ | 우리 개가 저보다 마일리지가 많아요. 업그레이드해 줄래요? | 我的狗里程比我还多。给它升舱？
airport a 51 | Dog gets a treat | Une friandise pour le chien | Der Hund kriegt ein Leckerli | El perro se lleva un premio | Собаке вкусняшку | ワンちゃんにおやつを | 강아지한테 간식 드려요 | 狗狗有零食
airport b 51 | Dogs don't earn miles | Les chiens ne cumulent pas de miles | Hunde sammeln keine Meilen | Los perros no acumulan millas | Собаки мили не копят | 犬はマイルを貯められません | 개는 마일리지가 안 쌓여요 | 狗不积里程
airport question 52 | Is your bag scale broken? It says 40 kilos. | Votre balance est cassée ? Elle affiche 40 kilos. | Ist Ihre Waage kaputt? Sie zeigt 40 Kilo. | ¿Está rota su báscula? Marca 40 kilos. | Ваши весы сломаны? Показывают 40 кило. | 秤壊れてない？40キロって出てる。 | 저울 고장 났어요? 40킬로래요. | 你们的秤坏了吧？显示40公斤。
airport a 52 | Let me check it | Je vérifie | Ich prüfe das | Déjeme comprobarla | Сейчас проверю | 確認してみます | 확인해 볼게요 | 我检查一下
airport b 52 | It's correct | Elle est juste | Die stimmt | Es correcta | Они точные | 正確です | 정확해요 | 没错的
airport question 53 | The man next to me snores. New seat? | Mon voisin ronfle. Une autre place ? | Mein Nachbar schnarcht. Neuer Platz? | El señor de al lado ronca. ¿Otro asiento? | Сосед храпит. Другое место? | 隣の人がいびきかく。席替えて？ | 옆 사람이 코 골아요. 자리 바꿔 줄래요? | 旁边那人打呼噜。换个座？
airport a 53 | Swap seats | Changeons de place | Platz getauscht | Cambiamos de asiento | Пересажу вас | 席を替えます | 자리 바꿔 드릴게요 | 给你换座
airport b 53 | Earplugs 3 euro | Bouchons d'oreilles 3 euros | Ohrstöpsel 3 Euro | Tapones 3 euros | Беруши — 3 евро | 耳栓3ユーロです | 귀마개 3유로 | 耳塞3欧元
airport question 54 | Which cloud is the softest? | Quel nuage est le plus doux ? | Welche Wolke ist die weichste? | ¿Qué nube es la más blandita? | Какое облако самое мягкое? | 一番ふわふわな雲はどれ？ | 어떤 구름이 제일 폭신해요? | 哪朵云最软？
airport a 54 | The fluffy cumulus | Le cumulus tout moelleux | Die flauschige Kumuluswolke | El cúmulo esponjoso | Пушистое кучевое | ふわふわの積雲 | 몽실몽실 뭉게구름 | 蓬松的积云
airport b 54 | All are water | Ce n'est que de l'eau | Alles nur Wasser | Todas son agua | Все они — вода | どれもただの水です | 다 물이에요 | 都是水
airport question 55 | Can I fly barefoot? | Je peux voyager pieds nus ? | Darf ich barfuß fliegen? | ¿Puedo volar descalzo? | Можно лететь босиком? | 裸足で乗っていい？ | 맨발로 타도 돼요? | 能光脚坐飞机吗？
airport a 55 | Socks at least | Des chaussettes au moins | Wenigstens Socken | Al menos calcetines | Хотя бы носки | せめて靴下を | 양말이라도 신으세요 | 至少穿袜子
airport b 55 | Sure, why not | Bien sûr, pourquoi pas | Klar, warum nicht | Claro, ¿por qué no? | Конечно, почему нет | いいですよ、どうぞ | 그럼요, 왜 안 되겠어요 | 行啊，有何不可
airport question 56 | Can my cactus fly with me? | Mon cactus peut voyager avec moi ? | Darf mein Kaktus mitfliegen? | ¿Mi cactus puede volar conmigo? | Мой кактус может лететь со мной? | サボテンも一緒に乗れる？ | 선인장 데리고 타도 돼요? | 我的仙人掌能跟我一起飞吗？
airport a 56 | Cactus welcome | Cactus bienvenu | Kaktus willkommen | Cactus bienvenido | Кактусу рады | サボテン歓迎です | 선인장 환영해요 | 欢迎仙人掌
airport b 56 | Plants go in cargo | Les plantes vont en soute | Pflanzen in den Frachtraum | Las plantas van en bodega | Растения — в багажный | 植物は貨物室へ | 식물은 화물칸으로 | 植物走货舱
airport question 57 | Can you make the plane go faster? | Vous pouvez faire aller l'avion plus vite ? | Können Sie das Flugzeug schneller machen? | ¿Puede hacer que el avión vaya más rápido? | Можно, чтобы самолёт летел быстрее? | 飛行機もっと速くできる？ | 비행기 더 빨리 가게 해 줄래요? | 能让飞机飞快点吗？
airport a 57 | I'll ask nicely | Je demanderai gentiment | Ich frage mal nett | Lo pediré con amabilidad | Вежливо попрошу | 丁寧にお願いしてみます | 정중히 부탁해 볼게요 | 我客气地问问
airport b 57 | Physics says no | La physique dit non | Die Physik sagt nein | La física dice que no | Физика против | 物理的に無理です | 물리학이 안 된대요 | 物理说不行
airport question 58 | Can I board first? I'm in a hurry. | Je peux embarquer en premier ? Je suis pressé. | Darf ich zuerst einsteigen? Ich hab's eilig. | ¿Puedo embarcar primero? Tengo prisa. | Можно сесть первым? Я спешу. | 先に搭乗していい？急いでるの。 | 먼저 탑승해도 돼요? 급해서요. | 我能先登机吗？我赶时间。
airport a 58 | Priority boarding | Embarquement prioritaire | Priority Boarding | Embarque prioritario | Приоритетная посадка | 優先搭乗です | 우선 탑승 | 优先登机
airport b 58 | Priority costs 15 | La priorité coûte 15 | Priority kostet 15 | La prioridad cuesta 15 | Приоритет — 15 | 優先は15です | 우선 탑승은 15예요 | 优先要15
airport question 59 | We're on our honeymoon! Any extras? | On est en lune de miel ! Un petit plus ? | Wir sind in den Flitterwochen! Gibt's was extra? | ¡Estamos de luna de miel! ¿Algún extra? | У нас медовый месяц! Есть бонусы? | 新婚旅行なの！何か特典ある？ | 신혼여행이에요! 뭐 특별한 거 있어요? | 我们在度蜜月！有什么福利吗？
airport a 59 | Champagne for two | Champagne pour deux | Champagner für zwei | Champán para dos | Шампанское на двоих | お二人にシャンパンを | 두 분께 샴페인을 | 两杯香槟
airport b 59 | Congrats! | Félicitations ! | Glückwunsch! | ¡Enhorabuena! | Поздравляю! | おめでとうございます！ | 축하해요! | 恭喜！
airport question 60 | Can you open the window mid-flight? | Vous pouvez ouvrir le hublot en plein vol ? | Kann man das Fenster im Flug öffnen? | ¿Se puede abrir la ventanilla en pleno vuelo? | Можно открыть окно во время полёта? | 飛行中に窓開けられる？ | 비행 중에 창문 열 수 있어요? | 飞行中能开窗吗？
airport a 60 | Never, sorry | Jamais, désolé | Niemals, sorry | Nunca, lo siento | Ни за что, увы | 絶対無理です | 절대 안 돼요 | 绝对不行，抱歉
airport b 60 | Sure thing | Bien sûr | Na klar | Por supuesto | Запросто | もちろん | 그럼요 | 当然可以
airport question 61 | I'm scared of flying. Any tips? | J'ai peur de l'avion. Des conseils ? | Ich habe Flugangst. Tipps? | Me da miedo volar. ¿Algún consejo? | Я боюсь летать. Есть советы? | 飛行機が怖い。何かコツある？ | 비행기 타는 게 무서워요. 팁 있어요? | 我怕坐飞机。有什么建议吗？
airport a 61 | Deep breaths, you'll be fine | Respirez fort, tout ira bien | Tief atmen, alles wird gut | Respire hondo, todo irá bien | Дышите глубже, всё будет хорошо | 深呼吸、大丈夫ですよ | 심호흡하세요, 괜찮을 거예요 | 深呼吸，你会没事的
airport b 61 | Take the train | Prenez le train | Nehmen Sie den Zug | Coja el tren | Езжайте поездом | 電車で行きましょう | 기차를 타세요 | 坐火车吧
airport question 62 | Can I keep my tray table down at landing? | Je peux garder ma tablette baissée à l'atterrissage ? | Darf ich den Klapptisch bei der Landung unten lassen? | ¿Puedo dejar la bandeja bajada al aterrizar? | Можно не убирать столик при посадке? | 着陸のときテーブル出したままでいい？ | 착륙할 때 테이블 펴 놔도 돼요? | 降落时小桌板能放着吗？
airport a 62 | Up for landing please | Relevée pour l'atterrissage, svp | Zur Landung bitte hoch | Súbala para aterrizar | Уберите к посадке | 着陸時は戻してください | 착륙 땐 접어 주세요 | 降落请收起
airport b 62 | Keep it down | Gardez-la baissée | Lassen Sie ihn unten | Déjela bajada | Оставьте как есть | そのままでどうぞ | 펴 두세요 | 放着吧
airport question 63 | Do you sell mini plane models? | Vous vendez des maquettes d'avion ? | Verkaufen Sie Mini-Flugzeugmodelle? | ¿Venden maquetas de avión? | Продаёте модельки самолётов? | 飛行機の模型売ってる？ | 미니 비행기 모형 팔아요? | 你们卖迷你飞机模型吗？
airport a 63 | Here's one for 10 | En voici une pour 10 | Hier, eins für 10 | Aquí tiene una por 10 | Вот одна за 10 | 一つ10でどうぞ | 10에 하나 드려요 | 这个10块
airport b 63 | Gift shop only | Seulement à la boutique | Nur im Souvenirladen | Solo en la tienda de regalos | Только в сувенирном | お土産店のみです | 기념품점에만 있어요 | 只在礼品店有
airport question 64 | My passport photo looks like a potato. | Sur la photo de mon passeport, j'ai l'air d'une patate. | Auf meinem Passfoto sehe ich aus wie eine Kartoffel. | En la foto del pasaporte parezco una patata. | На фото в паспорте я похож на картошку. | パスポートの写真がジャガイモみたい。 | 여권 사진이 감자 같아요. | 我护照照片像个土豆。
airport a 64 | Still you | C'est toujours vous | Sind trotzdem Sie | Sigue siendo usted | Это всё равно вы | それでもあなたです | 그래도 손님이에요 | 还是你本人
airport b 64 | Renew your passport | Renouvelez votre passeport | Erneuern Sie Ihren Pass | Renueve el pasaporte | Обновите паспорт | 更新してください | 여권을 갱신하세요 | 去换本护照
airport question 65 | Does my baby need a ticket? | Mon bébé a besoin d'un billet ? | Braucht mein Baby ein Ticket? | ¿Mi bebé necesita billete? | Малышу нужен билет? | 赤ちゃんもチケットいる？ | 아기도 표가 필요해요? | 我宝宝需要买票吗？
airport a 65 | Lap babies fly free | Les bébés sur les genoux volent gratis | Babys auf dem Schoß fliegen gratis | Los bebés en brazos vuelan gratis | Младенцы на руках летят бесплатно | ひざの上なら無料です | 안고 타면 무료예요 | 抱着的婴儿免费
airport b 65 | Child fare is 80 | Le tarif enfant est de 80 | Kindertarif: 80 | La tarifa infantil es 80 | Детский тариф — 80 | 子ども料金は80です | 어린이 요금은 80이에요 | 儿童票80
airport question 66 | Can I jump the line? I'm a VIP. | Je peux passer devant ? Je suis VIP. | Darf ich vordrängeln? Ich bin VIP. | ¿Me puedo colar? Soy VIP. | Можно без очереди? Я VIP. | 割り込んでいい？VIPなの。 | 새치기해도 돼요? 저 VIP예요. | 我能插队吗？我是VIP。
airport a 66 | VIP lane this way | File VIP par ici | VIP-Spur hier entlang | Fila VIP por aquí | VIP-очередь сюда | VIPレーンはこちら | VIP 라인은 이쪽이에요 | VIP通道这边走
airport b 66 | Everyone waits | Tout le monde attend | Alle warten | Todos esperan | Все ждут | 皆さん並んでいます | 다들 기다려요 | 大家都在等
airport question 67 | Can I get two dinners on the plane? | Je peux avoir deux dîners dans l'avion ? | Kann ich im Flugzeug zwei Abendessen bekommen? | ¿Me dan dos cenas en el avión? | Можно мне два ужина в самолёте? | 機内食を二つもらえる？ | 기내식 두 개 받을 수 있어요? | 飞机上能给我两份晚餐吗？
airport a 67 | Extra meal booked | Repas en plus réservé | Extra-Mahlzeit gebucht | Comida extra reservada | Дополнительный ужин заказан | 追加の食事を予約しました | 추가 식사 예약했어요 | 已加订一份餐
airport b 67 | One per passenger | Un par passager | Eins pro Passagier | Uno por pasajero | Один на пассажира | お一人様一食です | 승객당 하나예요 | 每人一份
airport question 68 | Will I make my connection in 20 minutes? | Je vais avoir ma correspondance en 20 minutes ? | Schaffe ich meinen Anschluss in 20 Minuten? | ¿Llegaré a mi conexión en 20 minutos? | Успею на пересадку за 20 минут? | 20分で乗り継ぎ間に合う？ | 20분 안에 환승할 수 있을까요? | 20分钟能赶上转机吗？
airport a 68 | Sprint, you'll make it | Sprintez, ça passera | Sprinten, dann klappt's | Corra y llegará | Бегом — успеете | 走れば間に合います | 뛰면 돼요 | 快跑，赶得上
airport b 68 | Rebook now 30 | Changement maintenant : 30 | Umbuchen jetzt 30 | Cambio de billete ya: 30 | Перебронировать сейчас — 30 | 今なら変更30です | 지금 재예약 30 | 现在改签30
airport question 69 | Can you put a fancy tag on my bag? | Vous pouvez mettre une étiquette chic sur mon sac ? | Können Sie meinem Koffer einen schicken Anhänger geben? | ¿Le pone una etiqueta elegante a mi maleta? | Повесите на сумку красивую бирку? | 荷物におしゃれなタグ付けて？ | 가방에 멋진 태그 달아 줄래요? | 能给我的包挂个漂亮的牌子吗？
airport a 69 | Gold tag! | Étiquette dorée ! | Goldener Anhänger! | ¡Etiqueta dorada! | Золотая бирка! | 金のタグ！ | 골드 태그! | 金色行李牌！
airport b 69 | All tags are the same | Toutes les étiquettes se valent | Alle Anhänger sind gleich | Todas las etiquetas son iguales | Все бирки одинаковые | タグは全部同じです | 태그는 다 똑같아요 | 牌子都一样
airport question 70 | Are skis a carry-on? | Les skis, c'est du bagage cabine ? | Sind Skier Handgepäck? | ¿Los esquís son equipaje de mano? | Лыжи — это ручная кладь? | スキー板って機内持ち込み？ | 스키도 기내 반입돼요? | 滑雪板能随身带吗？
airport a 70 | Skis go in cargo | Les skis vont en soute | Skier kommen in den Frachtraum | Los esquís van en bodega | Лыжи — в багажный отсек | スキーは貨物室です | 스키는 화물칸이에요 | 滑雪板走货舱
airport b 70 | Sure carry them | Bien sûr, portez-les | Klar, tragen Sie sie | Claro, llévelos | Конечно, несите | どうぞ持ち込んで | 그럼요, 들고 타세요 | 当然，带上吧
airport question 71 | Can I see the stars from the plane? | Je peux voir les étoiles depuis l'avion ? | Kann ich vom Flugzeug aus die Sterne sehen? | ¿Puedo ver las estrellas desde el avión? | Из самолёта видно звёзды? | 飛行機から星は見える？ | 비행기에서 별 보여요? | 在飞机上能看到星星吗？
airport a 71 | Window at night | Hublot de nuit | Fensterplatz bei Nacht | Ventanilla de noche | Окно ночью | 夜に窓側で | 밤에 창가 자리로 | 夜里坐靠窗
airport b 71 | Not with the lights on | Pas avec la lumière allumée | Nicht bei Licht | No con las luces encendidas | Не при включённом свете | 明かりがついてると無理 | 불 켜져 있으면 안 보여요 | 开着灯看不到
"""
ROWS = [tuple(c.strip() for c in line.split(" | ")) for line in TEXT.strip().splitlines()]
