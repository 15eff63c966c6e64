# Rows for the work day's interface: id, English, French, German, Spanish, Russian, Japanese, Korean, Chinese.
# One row a line, cells separated by " | ".
TEXT = """
hud day | Day | Jour | Tag | Día | День | 第 | 제 | 第
hud milestone | Milestone reached! Promotion tonight | Palier atteint ! Promotion ce soir | Meilenstein erreicht! Heute Abend Beförderung | ¡Meta alcanzada! Ascenso esta noche | Рубеж пройден! Вечером повышение | 目標達成！今夜は昇進だ | 목표 달성! 오늘 밤 승진 | 达成里程碑！今晚升职
eod managerInfo 0 | Supermarket Manager | Gérant du supermarché | Supermarktleiter | Gerente del supermercado | Директор супермаркета | スーパーの店長 | 슈퍼마켓 점장 | 超市经理
eod managerInfo 1 | Airport Desk Chief | Chef du comptoir d'aéroport | Chef des Flughafenschalters | Jefe de mostrador del aeropuerto | Начальник стойки аэропорта | 空港カウンター主任 | 공항 데스크 책임자 | 机场柜台主管
eod managerInfo 2 | Hardware Store Boss | Patron de la quincaillerie | Chef des Baumarkts | Jefe de la ferretería | Хозяин хозяйственного магазина | ホームセンターのボス | 철물점 사장 | 五金店老板
eod managerInfo 3 | Restaurant Manager | Gérant du restaurant | Restaurantleiter | Gerente del restaurante | Управляющий рестораном | レストランの店長 | 레스토랑 매니저 | 餐厅经理
eod payday title | Payday! | Jour de paie ! | Zahltag! | ¡Día de paga! | День зарплаты! | 給料日！ | 월급날! | 发薪日！
eod payday info | Your salary for three days of hard work | Votre salaire pour trois jours de dur labeur | Dein Lohn für drei Tage harte Arbeit | Tu sueldo por tres días de duro trabajo | Ваша зарплата за три дня тяжёлой работы | 三日間がんばった分のお給料 | 사흘 동안 열심히 일한 월급 | 三天辛苦工作的薪水
eod special gig title | Festival gig done! | Concert au festival terminé ! | Festival-Auftritt geschafft! | ¡Bolo del festival hecho! | Выступление на фестивале окончено! | フェス出演完了！ | 페스티벌 공연 완료! | 音乐节演出完成！
eod special gig info | The festival pays four days of salary | Le festival paie quatre jours de salaire | Das Festival zahlt vier Tageslöhne | El festival paga cuatro días de sueldo | Фестиваль платит зарплату за четыре дня | フェスは四日分のお給料 | 페스티벌은 나흘 치 월급을 줘요 | 音乐节付四天的工资
eod triple | Watch a video: triple it | Regardez une vidéo : triplez-le | Video ansehen: verdreifachen | Mira un vídeo: triplícalo | Посмотрите видео: утройте | 動画を見て3倍に | 영상 보고 3배 받기 | 看视频：翻三倍
eod double | Watch a video: double it | Regardez une vidéo : doublez-le | Video ansehen: verdoppeln | Mira un vídeo: duplícalo | Посмотрите видео: удвойте | 動画を見て2倍に | 영상 보고 2배 받기 | 看视频：翻倍
eod no thanks | No thanks | Non merci | Nein danke | No, gracias | Нет, спасибо | 結構です | 괜찮아요 | 不用了
eod progression title | Business value | Valeur de l'entreprise | Geschäftswert | Valor del negocio | Стоимость бизнеса | 事業の価値 | 사업 가치 | 企业价值
eod promotion title | Promoted! | Promu ! | Befördert! | ¡Ascendido! | Повышение! | 昇進！ | 승진! | 升职了！
eod level | Level | Niveau | Stufe | Nivel | Уровень | レベル | 레벨 | 等级
eod new salary | New salary | Nouveau salaire | Neues Gehalt | Nuevo sueldo | Новая зарплата | 新しい給料 | 새 월급 | 新工资
eod bonus | Bonus | Prime | Bonus | Bonificación | Премия | ボーナス | 보너스 | 奖金
eod triple bonus | Watch a video: triple bonus | Regardez une vidéo : prime triplée | Video ansehen: dreifacher Bonus | Mira un vídeo: bonificación triple | Посмотрите видео: тройная премия | 動画を見てボーナス3倍 | 영상 보고 보너스 3배 | 看视频：奖金翻三倍
"""
ROWS = [tuple(c.strip() for c in line.split(" | ")) for line in TEXT.strip().splitlines()]
