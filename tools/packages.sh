# The system packages that Vorl uses, and their installation. The commands at the top of the project source this file.

# .NET's cultures, font look-up, the window under X11, GL, sound, speech and video.
PACKAGES_TO_RUN=(
  libicu libfontconfig1 libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6
  libgl1 libasound2 espeak-ng ffmpeg
)

# A display to open the window on and to click it through, and an outside writer and reader of QR codes.
PACKAGES_TO_TEST=(
  "${PACKAGES_TO_RUN[@]}" xvfb xdotool libgl1-mesa-dri qrencode zbar-tools
)

# Some releases put a version or "t64" after a library's name.
RELEASE_SUFFIX='([0-9]+|t64)?'

# Prints those of the given packages that are absent.
missing_packages() {
  local installed package
  installed=$(dpkg-query --show --showformat '${db:Status-Status} ${Package}\n' | sed -n 's/^installed //p')
  for package in "$@"; do
    grep -qE "^$package$RELEASE_SUFFIX$" <<<"$installed" || echo "$package"
  done
}

# Prints the name under which this release offers a package.
offered_name() {
  apt-cache search --names-only "^$1" | cut -d' ' -f1 | grep -E "^$1$RELEASE_SUFFIX$" | sort -V | tail -n 1 |
    grep . || echo "$1"
}

# Installs what is missing where that needs no password. Otherwise names it in one line, and fails.
install_packages() {
  command -v dpkg-query >/dev/null || return 0
  local missing package names=() as_root=()
  missing=$(missing_packages "$@")
  [ -n "$missing" ] || return 0

  [ "$(id -u)" = 0 ] || as_root=(sudo --non-interactive)
  local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
  if "${as_root[@]}" true 2>/dev/null; then
    echo "Installing:" $missing >&2
    "${apt[@]}" update >&2 || true
    for package in $missing; do
      names+=("$(offered_name "$package")")
    done
    "${apt[@]}" install --yes --no-install-recommends "${names[@]}" >/dev/null && return 0
  fi

  echo "Missing system packages, to be installed as root with apt-get:" $(for package in $missing; do
    offered_name "$package"
  done) >&2
  return 1
}
